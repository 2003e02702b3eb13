namespace RavenmoorSilverlight;

/// <summary>Marks an object as a console's pad controller.</summary>
public sealed class ConsoleControllerPad : Component;

/// <summary>Marks an object that takes clicks without answering them.</summary>
public sealed class HighlightScript : Component
{
    public void OnClick()
    {
    }
}

/// <summary>Marks the highlight of a chosen map.</summary>
public sealed class HighlightSelectedMapClickScript : Component;

/// <summary>Marks an object that casts a shadow.</summary>
public sealed class RealTimeShadowScript : Component;

/// <summary>Marks a camera that draws fog over the screen.</summary>
public sealed class ScreenSpaceFogScript : Component;

/// <summary>Names the skeleton whose shape a fog mesh is meant to take.</summary>
public sealed class SkeletalFogMeshScript : Component
{
    public SkeletonAnimation? Source;
}
