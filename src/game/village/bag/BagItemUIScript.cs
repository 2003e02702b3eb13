/*
 * Shows one artifact or valuable as an icon and writes its description into texts shared with the
 * other cells. Prefab decides which: a template with a MagicPower is an artifact, anything else is
 * treated as a valuable. BagUIScript fills the cells through ShowArtifact and ShowValuable, and a
 * click records the cell as selected before describing it as hovering does.
 */
using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

/// <summary>One cell of the bag. Pointing at it or tapping it describes what it holds.</summary>
public sealed class BagItemUIScript : Component, IHoverListener, IClickListener
{
    private const string Talisman = "Talisman";

    private static readonly string[] TalismanPieces =
        [ResourcePaths.ItemDrops + "mask1", ResourcePaths.ItemDrops + "mask2", ResourcePaths.ItemDrops + "mask3"];

    public BagUIScript? BagUIRef;
    public VillageUIScript? VillageUIRef;

    /// <summary>
    /// The template shown. The scene fixes it for an artifact's cell; the bag sets it for a valuable's.
    /// </summary>
    public SceneObject? Prefab;

    /// <summary>Carries a <see cref="RawPicture"/>.</summary>
    [Wired] public SceneObject Icon = null!;
    public ItemDropData? ItemRef;
    public Material? MyGrayscaleMaterial;

    /// <summary>The bag's two texts, which all its cells share.</summary>
    [Wired] public SceneObject TooltipTitleUI = null!;
    [Wired] public SceneObject TooltipDescriptionUI = null!;

    /// <summary>
    /// Matches the template's name against the ids in the profile's bag and in the loot of the
    /// current mission.
    /// </summary>
    private bool IsOwned => Prefab is { Name: var id }
        && (ActiveProfile?.HasBagItem(id) == true || BagUIScript.Earned.Any(entry => entry.Id == id));

    public void OnClicked(PointerEvent pointer)
    {
        // The dungeon and the other scenes keep the selected cell in different controllers.
        if (Scenes.ActiveName == SceneNames.Game)
            InGameControllerPad.Instance.BagSelected = SceneObject;
        else
            TouchController.Instance.BagSelectedSlot = SceneObject;

        OnPointerEntered(pointer);
    }

    public void OnPointerEntered(PointerEvent? pointer)
    {
        var (title, description) = Prefab?.Get<MagicPower>() is { } artifact ? Describe(artifact) : DescribeValuable();
        TooltipTitleUI.SetText(title);
        TooltipDescriptionUI.SetText(description);
    }

    /// <summary>
    /// Clears nothing, so the last description stays until another cell is pointed at.
    /// </summary>
    public void OnPointerLeft(PointerEvent? pointer) { }

    protected override void OnEnabled() => ShowArtifact(IsOwned);

    internal void ShowArtifact(bool isOwned)
    {
        // Leaves valuables and empty cells alone, since OnEnabled calls this for every cell.
        if (Prefab?.Get<MagicPower>() is not { } artifact)
            return;

        Icon.SetTexture(artifact.Icon?.Texture);
        MyGrayscaleMaterial?.Texture = artifact.Icon?.Texture;
        // Null stands for the normal look. The grey material comes from BagUIScript.Initialize, so
        // before that an unowned artifact gets null too.
        Icon.SetMaterial(isOwned ? null : MyGrayscaleMaterial);
    }

    internal void ShowValuable(ItemDropData entry)
    {
        (ItemRef, Prefab) = (entry, Valuables.TemplateOf(entry));
        // Reads the Prefab assigned just above, so the order matters.
        Icon.SetTexture(Valuables.PictureOf(Prefab));
    }

    private static int CountTalismanPieces()
    {
        var bag = ActiveProfile.BagItems;
        // A whole talisman counts as all three pieces. Otherwise matching entries are counted up
        // to 3, so four of them still give 3.
        return bag.Exists(entry => entry.Id?.EndsWith(Talisman, StringComparison.Ordinal) == true)
            ? TalismanPieces.Length
            : Math.Min(bag.Count(entry => TalismanPieces.Contains(entry.Id)), TalismanPieces.Length);
    }

    private (string?, string?) Describe(MagicPower artifact)
    {
        var pieces = artifact.Name == Talisman ? $"Pieces Found: {CountTalismanPieces()}/3\n\n" : "";
        var status = IsOwned
            ? Markup.Good("\n<i>This artifact is always active</i>")
            : "<i>\nYou have not found this artifact yet</i>";
        return (artifact.DisplayName, $"{pieces}{artifact.GetFullDescription()}\n{status}");
    }

    private (string?, string?) DescribeValuable()
    {
        var data = Prefab?.Get<MapObjectDataScript>();
        // Only a null price means unsellable; a price of 0 still gets the selling text. With no
        // Prefab both texts are null.
        return Valuables.PriceOf(Prefab) is { } price
            ? (data?.DisplayName, $"A valuable item that can be sold for {Markup.Accent(price)} gold.")
            : (data?.DisplayName, data?.Description);
    }
}
