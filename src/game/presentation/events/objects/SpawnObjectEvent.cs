namespace RavenmoorSilverlight;

/// <summary>Shows an object that was spawned in play. Only an undelayed one can take a random look.</summary>
public sealed class SpawnObjectEvent(SceneObject mapObject, float delay, bool randomVariation = true)
    : PresentationEvent
{
    public readonly SceneObject MapObjectRef = mapObject;
    public readonly bool RandomVariation = randomVariation;
    public float Delay = delay;

    public override void Start() => TrySpawn();

    public override void Update()
    {
        if (Delay > 0 && CountDown(ref Delay))
            Appear();
    }

    public void TrySpawn()
    {
        if (Delay > 0)
            return;

        if (RandomVariation && ViewOf(MapObjectRef) is { } view)
            view.Activate(Dice.Next(0, view.Variations.Length));
        Appear();
    }

    private void Appear()
    {
        Stage.Switch(MapObjectRef, true);
        End();
    }
}
