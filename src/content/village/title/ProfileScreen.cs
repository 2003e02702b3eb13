/*
 * Builds the profile window and, in a separate call, the dialog that confirms a deletion. Build
 * makes two pages in one window, the slots and the difficulties, and gives both to each
 * PlayProfileScript so that it can switch between them. AddDeleteDialog must run after Build,
 * because it walks the slots that Build stored in the pad. Cards, texts and the pad's rim come
 * from shared helpers, so both pages line up on the same rows.
 */
namespace Ravenmoor.Content;

/// <summary>
/// The three profile slots beside the gate, the choice of difficulty and the question before a deletion.
/// </summary>
internal static class ProfileScreen
{
    /// <summary>
    /// These three names are the states of a slot; the containers inside it are shown or hidden by
    /// them.
    /// </summary>
    private const string New = "New";
    private const string Exists = "Exists";
    private const string Creating = "Creating";

    private const float CardWidth = 800;
    private const float CardHeight = 230;
    /// <summary>
    /// The rows are 255 apart and the cards 230 high, so the gap of 25 has room for a rim of 14.
    /// </summary>
    private const float RimWidth = 14;

    /// <summary>Slots and difficulties share these rows, and the pad's highlight with them.</summary>
    private static readonly float[] Rows = [-280, -25, 230];

    public static void Build(SceneObject canvas, VillageUIScript village, MenuControllerPad pad)
    {
        village.GradientProfilesBackgroundUI = canvas.AddImage("Profile Shade", "Title/SideShade")
            .Dock(Anchor.Left, 1300).AsPopup(Theme.FadeSeconds);

        var window = canvas.AddWindow("Profiles", "Who goes there?", 960, 1080).Place(Anchor.Center, -490, 20);
        var list = window.AddContainer("Slots");
        var difficulties = window.AddContainer("Difficulties");
        pad.Profiles = [.. Rows.Select((y, index) => AddSlot(list, y, new PlayProfileScript
        {
            ProfileIndex = index,
            VillageRef = village,
            ProfilesUI = list,
            SelectDifficultyUI = difficulties,
        }))];
        // The slots must exist by now, since the difficulties below bind their clicks to this
        // first one.
        village.FirstProfileUI = pad.Profiles[0];
        AddBackButton(list, village.GoBackToMenuFromProfiles);
        AddDifficulties(difficulties, village.FirstProfileUI);

        pad.ProfilesSelectorGraphic = AddRim(window, Rows[0], CardWidth, CardHeight);
        // The pad gets a copy, so a change to its array cannot move the shared rows.
        pad.ProfilesSelectorYPosition = [.. Rows];
        village.ProfilesUI = window.AsToggled(Theme.FadeSeconds);
    }

    public static void AddDeleteDialog(SceneObject canvas, VillageUIScript village, MenuControllerPad pad)
    {
        const float width = 480, height = 96;
        // The same numbers place the buttons and the pad's rim, which keeps the rim on the chosen
        // button.
        float[] rows = [70, 190];
        var (dialog, window) = canvas.AddPopup("Delete Profile", "Delete this profile?", 1000, 660);
        window.AddLabel("Warning", "Its heroes, its gold and every quest it has won will be lost for good.")
            .Dock(Anchor.Top, 190, 120, 100);
        // A click both confirms the deletion and hides the dialog, while the other button only
        // hides it.
        window.AddButton("Delete", village.OnCofirmDeleteProfile).Place(Anchor.Center, 0, rows[0], width, height)
            .OnClick(dialog.GoTo(States.Hiding));
        window.AddQuietButton("Keep it").Place(Anchor.Center, 0, rows[1], width, height)
            .OnClick(dialog.GoTo(States.Hiding));

        pad.DeleteProfileSelectorGraphic = AddRim(window, rows[0], width, height);
        pad.DeleteProfileSelectorYPosition = rows;
        // One dialog serves all the slots, so each script is given the same object.
        foreach (var slot in pad.Profiles)
            slot.DeleteProfileDialog = dialog;
    }

    private static PlayProfileScript AddSlot(SceneObject list, float y, PlayProfileScript script)
    {
        var slot = list.AddContainer($"Slot {script.ProfileIndex + 1}")
            .Place(Anchor.Center, 0, y, CardWidth, CardHeight).WithStates(New, Exists, Creating);
        slot.Add(script);

        // The empty card stays in view in the Creating state too, not just in New.
        var empty = slot.AddContainer("Empty");
        var invitation = AddCard(empty, "New", Surface.Inset, Glyphs.Plus, script.ActivateInputField).Fill();
        AddTexts(invitation, "New game", "An empty slot");
        empty.ShownIn(slot, New, Creating);

        var taken = slot.AddContainer("Taken");
        var card = AddCard(taken, "Continue", Surface.Card, "Portraits/Barbarian", script.PlayProfile).Fill();
        // Both texts start blank. The script receives the heading and can reach the detail line as
        // its first child.
        script.ProfileNameControl = AddTexts(card, "", "");
        // The first child of the card is its icon, so the skull sits on the portrait's corner. It
        // starts hidden.
        script.FallenMark = card.Children[0].AddPlainImage("Fallen", Glyphs.Skull)
            .Place(Anchor.BottomRight, -6, -6, 96, 96).Hidden();
        taken.AddIconButton("Delete", Glyphs.Close, script.Delete).Place(Anchor.Right, 36);
        taken.ShownIn(slot, Exists);
        return script;
    }

    private static void AddDifficulties(SceneObject panel, PlayProfileScript slot)
    {
        AddChoice(0, "Easy", Glyphs.Heart, "A gentler road, for those who come for the tale.", slot.PlayEasy);
        AddChoice(1, "Normal", Glyphs.Star, "A fair fight. The fallen can be raised, at a price.", slot.PlayNormal);
        AddChoice(2, "Hardcore", Glyphs.Skull, "There is no gravedigger. The dead stay dead.", slot.PlayHardocore);
        AddBackButton(panel, slot.RevertToProfilesUIScreen);
        // The page starts hidden because it shares the window with the slots.
        panel.Hidden();

        // The row picks a height from Rows, so a choice stands exactly where the slot of that
        // index stands on the other page.
        void AddChoice(int row, string name, string glyph, string meaning, Action choose) => AddTexts(
            AddCard(panel, name, Surface.Card, glyph, choose).Place(Anchor.Center, 0, Rows[row], CardWidth, CardHeight),
            name,
            meaning);
    }

    private static SceneObject AddCard(SceneObject parent, string name, string surface, string icon, Action onClick)
    {
        var card = parent.AddImage(name, surface);
        // The icon has to be added first: AddSlot looks it up as the card's first child.
        card.AddIcon("Icon", icon).Place(Anchor.Left, 36, 0, 150, 150);
        return card.AsButton(onClick);
    }

    /// <returns>The heading, whose first child is the line below it.</returns>
    private static SceneObject AddTexts(SceneObject card, string heading, string detail)
    {
        // The icon ends at 36 + 150 = 186, so the text at 220 leaves 34 between them.
        var title = card.AddLabel("Heading", heading, Theme.Heading, Anchor.Left)
            .Place(Anchor.TopLeft, 220, 34, 440, 70);
        title.AddLabel("Detail", detail, Theme.Aside, Anchor.TopLeft).Place(Anchor.TopLeft, 0, 72, 540, 104);
        return title;
    }

    private static void AddBackButton(SceneObject page, Action back) =>
        page.AddQuietButton("Back", back).Place(Anchor.Bottom, 0, 70);

    /// <summary>
    /// The rim is centred on its target's y and wider by 14 on every side: a card of 800 by 230
    /// gets one of 828 by 258.
    /// </summary>
    private static SceneObject AddRim(SceneObject window, float y, float width, float height) => window
        .AddImage("Selector", Surface.Selection)
        .Place(Anchor.Center, 0, y, width + 2 * RimWidth, height + 2 * RimWidth);
}
