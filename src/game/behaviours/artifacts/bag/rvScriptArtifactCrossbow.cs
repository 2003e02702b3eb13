namespace RavenmoorSilverlight;

/// <summary>From the party's bag, lets every hero cheat death once.</summary>
public sealed class rvScriptArtifactCrossbow : rvScript
{
    // Neither is read at present.
    public SceneObject? Projectile;
    public int Damage = 2;

    public override void Created() => Session.HeroRefs.ForEach(hero => hero.GrantDeathSaves(1));
}
