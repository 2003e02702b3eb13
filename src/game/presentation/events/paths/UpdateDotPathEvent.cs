namespace RavenmoorSilverlight;

/// <summary>
/// Shows or clears the dotted preview of a walk. Constructing one already changes the session, because the tap that
/// confirms the walk must see the preview's end cell whether or not the event has played.
/// </summary>
public sealed class UpdateDotPathEvent : PresentationEvent
{
    private static readonly GridCell NoEnd = new(int.MinValue, 0, 0);

    public readonly bool IsClear;
    public readonly List<GridCell>? PathNode;
    public readonly SceneObject? MapObject;
    public readonly GridCell Endpoint;
    public readonly int TotalMovesCharacterCanDo;

    /// <summary>Clears the preview.</summary>
    public UpdateDotPathEvent()
    {
        IsClear = true;
        AppData.Session.IsDotPathVisible = false;
        AppData.Session.DotPathEnd = NoEnd;
    }

    public UpdateDotPathEvent(
        List<GridCell>? pathNode, SceneObject mapObject, GridCell endpoint, int totalMovesCharacterCanDo)
    {
        PathNode = pathNode;
        MapObject = mapObject;
        Endpoint = endpoint;
        TotalMovesCharacterCanDo = totalMovesCharacterCanDo;
        AppData.Session.IsDotPathVisible = true;
        AppData.Session.DotPathEnd = endpoint;
    }

    public override void Start()
    {
        if (IsClear || !MapObject.Exists())
            DungeonInput.DotPathRef.ClearDotPath();
        else
            DungeonInput.DotPathRef.CreateDotPath(PathNode, MapObject, Endpoint, TotalMovesCharacterCanDo);
        End();
    }
}
