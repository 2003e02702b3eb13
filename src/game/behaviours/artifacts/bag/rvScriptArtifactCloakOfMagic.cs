namespace RavenmoorSilverlight;

/// <summary>From the party's bag, grants every hero a spell shield.</summary>
public sealed class rvScriptArtifactCloakOfMagic : rvScript
{
    public override void Created() => Session.HeroRefs.ForEach(hero => hero.GrantSpellShields(1));
}
