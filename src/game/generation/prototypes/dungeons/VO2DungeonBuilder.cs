namespace RavenmoorSilverlight;

/// <summary>Turns generated rooms into areas of the map.</summary>
public sealed class VO2DungeonBuilder : Component
{
    public void BuildRoom(VO2RoomGenerator roomGenerator, string roomName) => throw new NotImplementedException();
}
