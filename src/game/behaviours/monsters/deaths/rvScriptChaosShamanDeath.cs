namespace RavenmoorSilverlight;

/// <summary>The chaos shaman's dying curse, which may turn a hero on his friends.</summary>
public sealed class rvScriptChaosShamanDeath : DeathCurse
{
    protected override string CurseOn(MapObject victim) => $"Chaos will consume you, {victim.DisplayName}!";

    protected override void Strike(MapObject deadMonster, MapObject victim) =>
        rvScriptSanityTest.PerformSanityTest(victim);
}
