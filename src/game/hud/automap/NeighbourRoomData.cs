namespace RavenmoorSilverlight;

/// <summary>A room that another leads to, and the side of that other on which the exit lies.</summary>
public sealed record NeighbourRoomData(WorldObjectFacingOrientationId Direction, MapRoomData Room);
