/*
 * Gives picture paths compile-time names, so that a builder such as AddCloseButton passes a
 * constant instead of spelling out the path. The compiler checks the name but not the string
 * behind it: when a picture is moved or renamed, its path here has to change too, or the old one
 * is still asked for.
 */
namespace Ravenmoor.Content;

/// <summary>The small square pictures that all screens share, by their paths under "Art".</summary>
public static class Glyphs
{
    public const string Close = "UI/Glyphs/Close";
    public const string Back = "UI/Glyphs/Back";
    public const string Left = "UI/Glyphs/Left";
    public const string Right = "UI/Glyphs/Right";
    public const string Up = "UI/Glyphs/Up";
    public const string Down = "UI/Glyphs/Down";
    public const string Plus = "UI/Glyphs/Plus";
    public const string Minus = "UI/Glyphs/Minus";
    public const string Check = "UI/Glyphs/Check";
    public const string Lock = "UI/Glyphs/Lock";
    public const string Gold = "UI/Glyphs/Gold";
    public const string MagicPot = "UI/Glyphs/MagicPot";
    public const string Heart = "UI/Glyphs/Heart";
    public const string Bag = "UI/Glyphs/Bag";
    public const string Map = "UI/Glyphs/Map";
    public const string Options = "UI/Glyphs/Options";
    public const string Skull = "UI/Glyphs/Skull";
    public const string Star = "UI/Glyphs/Star";
    public const string Chat = "UI/Glyphs/Chat";
}
