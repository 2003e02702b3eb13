namespace RavenmoorSilverlight;

/// <summary>What kind of thing a targeted effect may hit.</summary>
public enum TargetGroupId
{
    Self,
    Character,
    Corpse,
    Door,
    Wall,
    Pickup,
    EmptyFloor,
    Trap,
}
