namespace RavenmoorSilverlight;

/// <summary>
/// A wave that hurts the enemies around the caster and, at the last level, those around every other hero.
/// </summary>
public sealed class rvScriptDarkWords() : ItemScript("ChaosWave")
{
    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        PlayCast(caster);
        var others = itemHolder.Level == 2 ? Session.HeroRefs.FindAll(hero => hero != caster) : [];
        SendWave(caster, caster, itemHolder.ByLevel(1, 2, 2));
        foreach (var hero in others)
            SendWave(caster, hero, skulls: 1);
    }

    /// <summary>Not called at present: the wave's effect draws its own ring.</summary>
    public void SpawnWaveRing(MapObject hero) { }

    private void SendWave(MapObject caster, MapObject centre, int skulls)
    {
        if (centre.IsDead)
            return;

        PlayEffect(Effect, centre.Position);
        foreach (var enemy in caster.TargetsInRoom().Where(unit => !unit.IsDead && unit.IsWithin(1, centre.Position)))
            DealMagic(caster, [(enemy, skulls)]);
    }
}
