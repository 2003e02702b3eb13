namespace RavenmoorSilverlight;

/// <summary>A power that stays active, and so gets its caster's hooks, until the party leaves the room.</summary>
public abstract class Stance(string battleCry) : ItemScript
{
    public SoundClip? SfxToPlay;

    /// <summary>A runestone may raise the level meanwhile; the stance keeps the one it began with.</summary>
    public int PowerLevelAtCast;

    public override void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation)
    {
        if (itemHolder.IsActivated)
            return;

        (Holder, Caster, PowerLevelAtCast) = (itemHolder, caster, itemHolder.Level);
        PlaySound(SfxToPlay);
        PlayCast(caster);
        itemHolder.IsActivated = true;
        Begin();
        Say(caster, battleCry);
    }

    public override void OnBeforeChangeRoom()
    {
        if (Holder is not { IsActivated: true })
            return;

        Holder.IsActivated = false;
        End();
    }

    protected virtual void Begin() { }

    /// <summary>Takes back whatever the stance has given.</summary>
    protected abstract void End();
}
