namespace RavenmoorSilverlight;

/// <summary>A room's box on the automap. In the adventure editor a press selects it.</summary>
public sealed class MapViewRoomScript : Component, IPressListener
{
    public void OnPressed(PointerEvent pointer)
    {
        if (LevelEditorScript.Instance is { IsDestroyed: false } editor)
            editor.GameMapEditor.Select(SceneObject, Input.Of(Key.LeftControl).Held || Input.Of(Key.RightControl).Held);
    }
}

/// <summary>A passage's bar on the automap. It takes presses and does nothing with them.</summary>
public sealed class MapViewPathScript : Component, IPressListener
{
    public void OnPressed(PointerEvent pointer)
    {
    }
}

/// <summary>A part of the automap that can be moved and resized by whole cells.</summary>
public interface GameMapMapElement
{
    void Move(int x, int y);

    void ChangeSize(int x, int y);
}
