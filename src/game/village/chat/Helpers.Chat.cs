/*
 * Loads the player icon's texture and makes colours, either from components in the byte range or
 * by chat colour id.
 */
namespace RavenmoorSilverlight;

public static partial class Helpers
{
    public static Texture? DefaultPlayerIcon => ResourceLibrary.Load<Texture>("Textures/UI/playerIcon");

    /// <summary>A colour from components between 0 and 255. The alpha comes first.</summary>
    public static Color Color255(float a, float r, float g, float b) => new(r / 255, g / 255, b / 255, a / 255);

    /// <summary>
    /// An id with no arm here, such as a newly added one, comes out white.
    /// </summary>
    public static Color GetRGBChatColor(ChatColorId id) => id switch
    {
        ChatColorId.Red => Color.FromBytes(171, 31, 31),
        ChatColorId.Green => Color.FromBytes(31, 171, 32),
        ChatColorId.Blue => Color.FromBytes(31, 107, 171),
        ChatColorId.YellowOrange => Color.FromBytes(171, 138, 31),
        _ => Color.White,
    };
}
