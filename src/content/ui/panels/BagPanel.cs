/*
 * Builds the bag screen below a holder and hands back what its caller must wire up. Build makes
 * the information card before any cell, since every cell keeps the card's two texts to describe
 * its item in. AddSection then gives each group a heading and a container, and AddCell fills the
 * container. InGrid places a cell by its index among its siblings, so a section may hold nothing
 * but cells, and they appear in the order in which they are added.
 */
namespace Ravenmoor.Content;

/// <summary>What the party's bag holds, for the village and the dungeon.</summary>
internal static class BagPanel
{
    private const float CellSize = 110;
    /// <summary>
    /// Leaves 10 units between cells. Six columns take 5 * 120 + 110 = 710 units from x = 22 and
    /// end at 732, short of the card at 760.
    /// </summary>
    private const float Pitch = 120;
    private const int Columns = 6;
    private const int Rows = 4;

    private static readonly string[] Artifacts = ["Talisman", "ArtifactCloakOfMagic", "ArtifactCrossbow", "AlludanWrath"];

    /// <summary>Lays the bag out on 1200 by 720 units of dark wood, and puts its script on the holder.</summary>
    public static (BagUIScript Bag, BagItemUIScript[] Artifacts, SceneObject Selector) Build(SceneObject holder)
    {
        var bag = holder.Add<BagUIScript>();
        var page = holder.AddContainer("Contents").Place(Anchor.Center, 0, 0, 1200, 720);
        var card = page.AddInfoCard(760, 56, 420, 644);

        bag.ArifactGridItems = AddSection(page, "Artifacts", top: 10);
        var artifacts = Array.ConvertAll(Artifacts, id =>
        {
            var item = AddCell(bag.ArifactGridItems, card, Theme.SlotBorder);
            item.Prefab = Assets.Template(ResourcePaths.Powers + id);
            item.SceneObject.Name = id;
            return item;
        });

        // The grid starts at 184 + 46 = 230. Its four rows take 3 * 120 + 110 = 470 units and end
        // at 700, level with the card's lower edge at 56 + 644.
        bag.GridItems = AddSection(page, "Valuables", top: 184);
        for (var i = 0; i < Columns * Rows; i++)
            AddCell(bag.GridItems, card, margin: 16).SceneObject.InState(States.Hidden, state => state.Shown(false));

        return (bag, artifacts, page.AddSelectionFrame(CellSize + 6, CellSize + 6));
    }

    private static SceneObject AddSection(SceneObject page, string name, float top)
    {
        page.AddLabel("Heading", name, Theme.Number, Anchor.Left).Place(Anchor.TopLeft, 26, top, 400, 44);
        return page.AddContainer(name).Fill(22, top + 46, 0, 0);
    }

    private static BagItemUIScript AddCell(SceneObject section, InfoCard card, float margin)
    {
        var item = section.AddImage("Cell", "UI/Slot").InGrid(Columns, Pitch, Pitch, CellSize).AddHitArea("Item");
        return item.Add(new BagItemUIScript
        {
            Icon = item.AddFittedTexture("Icon", margin),
            TooltipTitleUI = card.Title,
            TooltipDescriptionUI = card.Text,
        });
    }
}
