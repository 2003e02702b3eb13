namespace RavenmoorSilverlight;

// Components that only mark a place in a scene. None has any behaviour.

/// <summary>A button on the choice of demos.</summary>
public sealed class DemoSceneButtonClick : Component;

/// <summary>The start of a demo.</summary>
public sealed class DemoStart : Component
{
    public void StartMultiplayer() { }
}

/// <summary>An object on which a demo tries out the outline.</summary>
public sealed class DemoTestHighlightScript : Component;
