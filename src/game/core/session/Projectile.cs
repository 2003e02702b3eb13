/*
 * Describes one missile's path, timing, owner and bounces as plain data that other code must
 * advance; GameSessionData.Projectiles lists those of the session.
 */
namespace RavenmoorSilverlight;

/// <summary>A missile in flight.</summary>
public sealed class Projectile
{
    public SceneObject? Presentator;
    public GridCell StartPosition;
    public Vector2 VisualPosition;
    public GridCell EndPosition;
    public float TimeCreated;
    public float TimeLength;
    public MapArea? MapAreaRef;
    public MapObject? Creator;
    public MapObject? Target;
    public bool AllowDiagonalBounce;
    public int MaxBounces;
    public int Bounces;
    public List<MapObject> BouncedTargets = [];
    public string Image = "../Content/Effects/spellBolt.png";
}
