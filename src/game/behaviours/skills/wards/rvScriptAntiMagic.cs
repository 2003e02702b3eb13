namespace RavenmoorSilverlight;

/// <summary>Starts each mission with spell shields.</summary>
public sealed class rvScriptAntiMagic : Ward
{
    protected override void Grant(MapObject hero, int charges) => hero.GrantSpellShields(charges);
}
