namespace RavenmoorSilverlight;

/// <summary>The place where screens ask for a pointer shape. The game keeps the system's pointer throughout.</summary>
public static class CursorManager
{
    public static Texture? DefaultCursor { get; set; }

    public static Texture? SpellTargetCursor { get; set; }

    public static void Initialize()
    {
    }

    public static void SetDefault()
    {
    }

    public static void SetSpellTarget()
    {
    }
}
