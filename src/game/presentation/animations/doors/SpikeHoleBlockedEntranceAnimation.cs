namespace RavenmoorSilverlight;

/// <summary>Spikes that bar an entrance, and sink into the floor to open it.</summary>
public sealed class SpikeHoleBlockedEntranceAnimation : MapObjectAnimationBase
{
    private const float Speed = 3;

    /// <summary>The part of the move that is still to go.</summary>
    public float Timer;

    public MeshRenderer[] Spikes = [];

    /// <summary>The texture offset of raised spikes.</summary>
    public Vector2 MaterialOffsetStart;

    /// <summary>The texture offset of sunken spikes.</summary>
    public Vector2 MaterialOffsetEnd;

    private bool MovesSpikes => AnimId is MapObjectAnimationId.Open or MapObjectAnimationId.Close;

    public override void Play(MapObjectAnimationId id)
    {
        base.Play(id);
        Timer = 1;
    }

    public override void PlaySilent(MapObjectAnimationId id)
    {
        base.PlaySilent(id);
        if (MovesSpikes)
            PlaceSpikes(toGo: 0);
        else
            Finish();
    }

    public override void UpdateAnimation()
    {
        var isDone = Gradually.Lower(ref Timer, Speed);
        if (MovesSpikes)
            PlaceSpikes(Timer);
        if (isDone || !MovesSpikes)
            Finish();
    }

    private void PlaceSpikes(float toGo)
    {
        var sunken = AnimId == MapObjectAnimationId.Open ? 1 - toGo : toGo;
        foreach (var spike in Spikes)
            spike.Material.Offset = Vector2.Lerp(MaterialOffsetStart, MaterialOffsetEnd, sunken);
    }
}
