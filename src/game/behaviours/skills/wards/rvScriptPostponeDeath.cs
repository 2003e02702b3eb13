namespace RavenmoorSilverlight;

/// <summary>Starts each mission with saves against death.</summary>
public sealed class rvScriptPostponeDeath : Ward
{
    protected override void Grant(MapObject hero, int charges) => hero.GrantDeathSaves(charges);
}
