namespace RavenmoorSilverlight;

/// <summary>Puts a unit on a cell at once, in another room if one is given.</summary>
public sealed class SetPositionEvent(SceneObject characterRef, GridCell position, SceneObject? newScene = null)
    : PresentationEvent
{
    public readonly SceneObject CharacterRef = characterRef;
    public readonly GridCell NewPosition = position;
    public readonly SceneObject? ChangeScene = newScene;

    public override void Start()
    {
        if (ChangeScene.Exists() && CharacterRef.Exists())
            CharacterRef.SetParent(ChangeScene);
        Stage.Place(CharacterRef, NewPosition);
        End();
    }
}
