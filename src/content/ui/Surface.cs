namespace Ravenmoor.Content;

/// <summary>The nine-sliced surfaces that a panel can be made of, by their paths under "Art".</summary>
public static class Surface
{
    /// <summary>Parchment in a frame of wood and iron: the body of a popup.</summary>
    public const string Parchment = "UI/Panel";

    /// <summary>Dark planks in the same frame.</summary>
    public const string Wood = "UI/WoodPanel";

    /// <summary>A small dark plate with a thin gold rim, for counters, name plates and tool bars.</summary>
    public const string Plate = "UI/Plate";

    /// <summary>A lighter leaf that lies on parchment.</summary>
    public const string Card = "UI/Card";

    /// <summary>A darker, sunken area of a panel.</summary>
    public const string Inset = "UI/Inset";

    /// <summary>An iron and gold rim round nothing, to lay over a portrait or a map.</summary>
    public const string Frame = "UI/Frame";

    /// <summary>A glowing rim round nothing, which marks what is selected.</summary>
    public const string Selection = "UI/Selection";
}
