namespace RavenmoorSilverlight;

/// <summary>The automap: a plan of the dungeon with a box for each room and a bar for each passage.</summary>
public sealed partial class GameMap : Component
{
    public void MakeFromXml(XmlData element) => throw new NotImplementedException();

    public void OnRoomExplored(SceneObject area) => throw new NotImplementedException();
}
