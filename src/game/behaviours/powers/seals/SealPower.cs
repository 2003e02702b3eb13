namespace RavenmoorSilverlight;

/// <summary>A power that draws an amplifying seal on the three by three cells around its target.</summary>
public abstract class SealPower : ItemScript
{
    private const string SealTemplate = "Prefabs/Special/SealProtectionEffect";
    private const float SealDelay = 0.3f;

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        var corner = gridLocation - new GridCell(1, 1);
        if (Spawn(SealTemplate, corner, caster.MapAreaRef, SealDelay) is not { } spawned)
            return;

        var seal = spawned.PrefabInstanceRef.Require<rvScriptSealAreaAmplify>();
        seal.Location = corner;
        seal.Caster = caster;
        seal.ApplyImmediatelyOnAllCreaturesInside(caster);
    }
}
