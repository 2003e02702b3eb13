using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

/// <summary>Reads what the bag and the merchant show of a piece of loot from its template.</summary>
internal static class Valuables
{
    /// <summary>Null for a thing that this version of the game does not know.</summary>
    public static SceneObject? TemplateOf(ItemDropData entry) => ResourceLibrary.LoadTemplate(entry.Id);

    /// <summary>Null for a thing that cannot be sold.</summary>
    public static int? PriceOf(SceneObject? template) => template?.Get<rvScriptPickUpInventoryItem>()?.Price;

    public static Texture? PictureOf(SceneObject? template) =>
        template?.Get<WorldObjectScript>()?.Variations.FirstOrDefault()
            ?.GetInDescendants<MeshRenderer>(includeInactive: true)?.SharedMaterial?.Texture;
}
