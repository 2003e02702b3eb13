/*
 * Builds one window whose pages container has a state for the map and a state for the bag, with a
 * page shown in each. The tabs call the HUD script, which receives the window and the pages. The
 * map's view comes from the automap's builder and the bag from its panel's, whose artifact slots
 * also go to the pad controller.
 */
namespace Ravenmoor.Content;

/// <summary>The popup with the automap on one tab and the party's bag on the other.</summary>
internal static class MapAndBag
{
    private const float Border = 40;
    private const float MapZoom = 1.5f;

    public static void Build(SceneObject parent, NewGameUIScript hud, InGameControllerPad pad)
    {
        var window = parent.AddPanel("Map and Bag", Surface.Wood).Place(Anchor.Center, 0, 20, 1280, 800);
        var pages = window.AddContainer("Pages").WithStates(HudStates.MapTab, HudStates.BagTab);
        var mapPage = pages.AddContainer("Map Page").Fill(Border).ShownIn(pages, HudStates.MapTab);
        var bagPage = pages.AddContainer("Bag Page").Fill(Border).ShownIn(pages, HudStates.BagTab);
        // Each page has its own pair of tabs at the same places with its own tab selected, so
        // switching the page also moves the highlight.
        AddTabs(mapPage, hud, isMap: true);
        AddTabs(bagPage, hud, isMap: false);
        window.AddCloseButton(hud.CloseMap);

        AddMap(mapPage, hud);
        (var bag, var artifacts, pad.BagArtifactsSelector) = BagPanel.Build(bagPage);
        pad.BagItems = Array.ConvertAll(artifacts, item => item.SceneObject);
        // Refreshes the items from the checkpoint whenever the page comes up, so the bag need not
        // be kept current while hidden.
        bagPage.OnShown(bag.UpdateItemsFromCheckpoint);
        (hud.MapUI, hud.MapBagTransitionScreen, hud.BagInventoryScreen) = (window.Hidden(), pages, bag.SceneObject);
    }

    private static void AddTabs(SceneObject page, NewGameUIScript hud, bool isMap)
    {
        // The tabs belong to the inset page, so -40 brings them to the window's edge and -54 lifts
        // them above it.
        const float rise = -Border - 54;
        page.AddTab("Map", hud.ShowMap, isSelected: isMap).Place(Anchor.TopLeft, 30, rise);
        page.AddTab("Bag", hud.ShowInventory, isSelected: !isMap).Place(Anchor.TopLeft, 256, rise);
    }

    private static void AddMap(SceneObject page, NewGameUIScript hud)
    {
        hud.NoMap = page.AddLabel("No Map", "Nobody has come back to draw a map of this place.", Theme.Light).Hidden();
        hud.YesMap = page.AddContainer("Map");
        // The map component sits on the HUD's object, not in this window. The frame and the key
        // are added after the view so that they lie over it.
        hud.GameMap = Automap.AddView(hud.YesMap, hud.SceneObject.Add<GameMap>(), MapZoom);
        hud.YesMap.AddImage("Frame", Surface.Frame).Fill(-6);

        var key = hud.YesMap.AddImage("Key", Surface.Plate).Place(Anchor.BottomLeft, 22, 22, 560, 56);
        AddKeyEntry(key, 16, "Hud/MapParty", "Party", Color.White);
        AddKeyEntry(key, 170, "Hud/MapStartRoom", "Start", Color.White);
        // The same kind of entry as the others, but tinted to 40 percent to stand for a faint
        // room.
        AddKeyEntry(key, 320, "Hud/MapRoom", "Unexplored", Color.White.WithAlpha(0.4f));
    }

    private static void AddKeyEntry(SceneObject key, float x, string picture, string meaning, Color tint)
    {
        const float size = 36;
        key.AddImage(meaning, picture).Place(Anchor.Left, x, 0, size, size).Tinted(tint)
            .AddLabel("Text", meaning, Theme.LightSmall, Anchor.Left).Place(Anchor.Left, size + 10, 0, 170, 44);
    }
}
