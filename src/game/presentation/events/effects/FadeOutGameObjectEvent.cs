namespace RavenmoorSilverlight;

/// <summary>Fades an object out and destroys it.</summary>
public sealed class FadeOutGameObjectEvent(SceneObject? animatedObject, bool instant) : PresentationEvent
{
    public readonly List<Material> MaterialsFound = [];
    public readonly bool IsInstant = instant;
    public SceneObject? AnimatedObject = animatedObject;
    public float Alpha = 1;
    public float AlphaSpeed = 3;

    private readonly PlayEffectEvent? spawner;

    /// <summary>Fades what another event spawns, which need not have started yet.</summary>
    public FadeOutGameObjectEvent(PlayEffectEvent? effect, bool instant)
        : this(animatedObject: null, instant) => spawner = effect;

    public override void Start()
    {
        AnimatedObject ??= spawner?.AnimatedObject.FirstOrDefault();
        if (AnimatedObject.Exists() && !IsInstant)
            BuildMaterials(AnimatedObject);
        else
            Finish();
    }

    public override void Update()
    {
        var hasFaded = Gradually.Lower(ref Alpha, AlphaSpeed);
        foreach (var material in MaterialsFound)
            material.Alpha = Alpha;
        if (hasFaded)
            Finish();
    }

    /// <summary>Collects each renderer's own material: a shared one would fade every object that uses it.</summary>
    public void BuildMaterials(SceneObject root)
    {
        if (Stage.MaterialOf(root) is { } material && !MaterialsFound.Contains(material))
            MaterialsFound.Add(material);
        foreach (var child in root.Children)
            BuildMaterials(child);
    }

    private void Finish()
    {
        AnimatedObject?.Destroy();
        End();
    }
}
