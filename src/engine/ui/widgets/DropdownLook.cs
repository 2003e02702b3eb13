namespace Ravenmoor.Engine.UI;

/// <summary>How the open list of a <see cref="Dropdown"/> is drawn.</summary>
public sealed record DropdownLook
{
    /// <summary>A nine-sliced panel behind the rows; without one the list is a solid rectangle.</summary>
    public Sprite? Panel { get; init; }

    public Color PanelColor { get; init; } = Color.FromRgb(0x241B14);

    /// <summary>Marks the chosen row, the row under the pointer and the scroll thumb.</summary>
    public Color Accent { get; init; } = Color.FromRgb(0xE0B050, 0.3f);

    /// <summary>The space between the panel's edge and the rows, and between a row's edge and its text.</summary>
    public float Padding { get; init; } = 8;

    /// <summary>Null for the dropdown's own height.</summary>
    public float? RowHeight { get; init; }

    public int MostRowsInView { get; init; } = 10;
}
