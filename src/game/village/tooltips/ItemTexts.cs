namespace RavenmoorSilverlight;

/// <summary>The wording that tooltips and shops share when they describe an item.</summary>
internal static class ItemTexts
{
    /// <summary>A paragraph that lists the classes an item is kept for, or nothing if everyone may use it.</summary>
    public static string WhoMayUse(MagicPower item) => item.Hero is null or []
        ? ""
        : "\n\nMay only be used by:\n"
            + string.Join(", ", item.Hero.Select(hero => Markup.Accent(hero.Get<MapObjectDataScript>()?.Title)));
}
