namespace Ravenmoor.Content;

/// <summary>
/// The colours, sizes and timings of every screen. Sizes are for a canvas 1080 units high; the builders scale them
/// to any other.
/// </summary>
public static class Theme
{
    public const float HudHeight = 1080;
    public const float VillageHeight = 1536;

    public const float ButtonWidth = 260;
    public const float ButtonHeight = 64;
    public const float IconButtonSize = 64;
    public const float IconSize = 48;
    public const float SlotSize = 96;
    public const float FieldWidth = 300;
    public const float FieldHeight = 48;
    public const float RibbonHeight = 84;
    public const float ScrollBarWidth = 14;
    public const float Gap = 12;

    /// <summary>From a slot's edge to its icon.</summary>
    public const float SlotBorder = 8;

    /// <summary>From a panel's edge to where its contents may begin.</summary>
    public const float PanelMargin = 48;

    public const float HoverSeconds = 0.08f;
    public const float QuickSeconds = 0.15f;

    /// <summary>The options popup needs at least 0.25 s, and the village's frame must be gone within 0.4 s.</summary>
    public const float PopupSeconds = 0.25f;

    public const float FadeSeconds = 0.5f;

    /// <summary>The village, and so the title, fades in from black quickly: its buttons take no click until it has.</summary>
    public const float VillageFadeSeconds = 0.2f;

    public static readonly Color Ink = Color.FromRgb(0x2E1A0E);
    public static readonly Color FadedInk = Color.FromRgb(0x6A4C2E);
    public static readonly Color Crimson = Color.FromRgb(0x7A1616);
    public static readonly Color Ivory = Color.FromRgb(0xF6ECD2);
    public static readonly Color Gold = Color.FromRgb(0xFFD46E);
    public static readonly Color Night = Color.FromRgb(0x140B0A);
    public static readonly Color Backdrop = Color.FromRgb(0x07050C, 0.62f);
    public static readonly Color Disabled = Color.FromRgb(0x8C8C94);

    // On parchment.
    public static readonly TextStyle Heading = new(36, Crimson, FontStyle.Bold);
    public static readonly TextStyle Body = new(29, Ink);
    public static readonly TextStyle Small = new(25, Ink);
    public static readonly TextStyle Aside = new(26, FadedInk, FontStyle.Italic);

    // On wood, cloth and pictures.
    public static readonly TextStyle Banner = new(68, Gold, FontStyle.Bold, IsOutlined: true);
    public static readonly TextStyle Title = new(38, Gold, FontStyle.Bold, IsOutlined: true);
    public static readonly TextStyle Number = new(30, Gold, FontStyle.Bold, IsOutlined: true);
    public static readonly TextStyle Caption = new(29, Ivory, FontStyle.Bold, IsOutlined: true);
    public static readonly TextStyle Light = new(28, Ivory, IsOutlined: true);
    public static readonly TextStyle LightSmall = new(25, Ivory, IsOutlined: true);
}
