using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

/// <summary>
/// The party's bag, in the village and in the dungeon: the artifacts that are always active once found, and the
/// valuables. The scene calls <see cref="UpdateItemsFromCheckpoint"/> whenever it shows the bag.
/// </summary>
public sealed class BagUIScript : Component
{
    /// <summary>
    /// Holds the cells for valuables. Child 0 of each has a <see cref="BagItemUIScript"/> and the states "Normal" and
    /// "Hidden".
    /// </summary>
    public SceneObject? GridItems;

    /// <summary>
    /// Holds the artifacts' cells. Child 0 of each has a <see cref="BagItemUIScript"/> with its template.
    /// </summary>
    [Wired] public SceneObject ArifactGridItems = null!;
    public BagOpenModeID OpenMode;
    public List<ItemHolder> ActivatedArtifacts = [];
    public Shader MyGrayscaleShader = Shader.InterfaceGrey;

    public enum BagOpenModeID
    {
        Normal,
        SelectCraftItem,
    }

    /// <summary>What has been picked up in the mission under way.</summary>
    internal static IEnumerable<ItemDropData> Earned => AppData.Session?.ItemsEarned ?? [];

    /// <summary>Outside the campaign the party brings nothing along.</summary>
    private static List<ItemDropData> Contents => AppData.Session is null || LoadingGameScript.IsCampaignType()
        ? [.. ActiveProfile?.BagItems ?? [], .. Earned]
        : [.. Earned];

    public void Initialize()
    {
        foreach (var cell in CellsOf(GridItems))
        {
            cell.Require<UIStateManager>().ResetStatesToNothing();
            cell.SceneObject.SetState(PopupStates.Hidden);
        }

        foreach (var cell in CellsOf(ArifactGridItems))
            (cell.BagUIRef, cell.MyGrayscaleMaterial) = (this, new Material(MyGrayscaleShader));
    }

    /// <summary>Sets every artifact in the bag to work for the mission that is being loaded.</summary>
    public void ActivateBagArtifacts()
    {
        foreach (var entry in Contents.Where(entry => entry.Type == ItemDropId.Artifact))
        {
            if (MagicPower.LoadTemplate(entry.Id)?.Get<MagicPower>() is not { } template)
                continue;

            var holder = new ItemHolder(template.SceneObject.Clone().Require<MagicPower>(), slotIndex: 0, owner: null);
            ActivatedArtifacts.Add(holder);
            holder.Script?.Created();
        }
    }

    public void UpdateItemsFromCheckpoint()
    {
        var contents = Contents;
        foreach (var cell in CellsOf(ArifactGridItems))
            cell.ShowArtifact(isOwned: contents.Exists(entry => entry.Id == cell.Prefab?.Name));

        var valuables = contents.FindAll(
            entry => entry.Type != ItemDropId.Artifact && Valuables.TemplateOf(entry) is not null);
        foreach (var (index, cell) in CellsOf(GridItems).Index())
        {
            var isFilled = index < valuables.Count;
            if (isFilled)
                cell.ShowValuable(valuables[index]);

            cell.Require<UIStateManager>()
                .SetActiveStateIfNotActive(isFilled ? ControlStates.Normal : PopupStates.Hidden);
        }
    }

    /// <summary>Every game is played alone, so no other player's artifacts are added.</summary>
    public void PopulateListWithMultiplayerArtifacts(List<ItemDropData> items) { }

    private static IEnumerable<BagItemUIScript> CellsOf(SceneObject? grid) =>
        grid?.Children.Select(cell => cell.Children[0].Require<BagItemUIScript>()) ?? [];
}
