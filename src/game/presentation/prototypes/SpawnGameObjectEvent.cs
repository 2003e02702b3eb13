namespace RavenmoorSilverlight;

/// <summary>Creates an instance of any template, and holds the sequence for a while. The instance stays.</summary>
public sealed class SpawnGameObjectEvent(string prefabId, float delay, float blockTime) : PresentationEvent
{
    public readonly string PrefabId = prefabId;
    public readonly float Delay = delay;
    public float BlockTime = blockTime;
    public SceneObject? SpawnedObject;

    public override void Start()
    {
        SpawnedObject = ResourceLibrary.LoadTemplate(PrefabId)?.Clone();
        if (BlockTime <= 0)
            End();
    }

    public override void Update()
    {
        if (CountDown(ref BlockTime))
            End();
    }
}
