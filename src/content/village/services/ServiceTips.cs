/*
 * Builds the village's tutorial popup once, as one window whose pages are switched by state. Each
 * entry of Tips becomes a page, shown in the state that bears the name of its TutorialCompletedId,
 * while one blank page belongs to the normal state. Build hands the popup, the holder of the
 * states and the blank page's two labels to the village script, so that a tip can be chosen or
 * worded later without building anything. Fill gives all pages the same layout.
 */
using static RavenmoorSilverlight.TutorialCompletedId;

namespace Ravenmoor.Content;

/// <summary>The popup in which a villager's trade is explained, the first time that it is called on.</summary>
internal static class ServiceTips
{
    /// <summary>
    /// The keeper's picture spans 64 to 290 and its frame reaches 6 further, to 296, so text that
    /// starts at 330 stays clear of both.
    /// </summary>
    private const float TextLeft = 330;

    /// <summary>
    /// An Id may occur only once, for it names both a page and its state. The first entry also
    /// lends its keeper to the blank page. Prices and chances are plain words here, such as the 150
    /// gold or the gravedigger's fifth: they are not read from the services, so a change to those
    /// rules must be repeated in the text.
    /// </summary>
    private static readonly Tip[] Tips =
    [
        new(EnterVillage, "Elder", "Welcome to Hollowmere",
            "Drag the street to look along it, and click a villager to talk. The elder keeps the book of quests; the "
            + "other doors open as your name grows. Every return mends the wounds of the living."),
        new(Elder, "Elder", "The Book of Quests",
            "Click a seal on the elder's map to read of its quest. Each victory opens the trails that lead on from it. "
            + "A quest may be fought again, but its monsters will have grown stronger."),
        new(Magician, "Magician", "Powers and Skills",
            "The magician is paid in magic pots, which lie hidden in the dungeons. One pot teaches a hero a new power, "
            + "or raises a known one by a level. Click a portrait to choose the pupil."),
        new(Alchemist, "Alchemist", "Potions",
            "Drag a potion from the shelf to a hero's belt to buy it. A belt holds little, so choose for the quest "
            + "ahead. The alchemist takes an unopened flask back for half its price."),
        new(Blacksmith, "Blacksmith", "Arms and Armour",
            "Pay the smith once to craft a piece, and it is the party's for good. One hero at a time may wear it, and "
            + "handing it on costs nothing. Nobody wears two of a kind."),
        new(Merchant, "Merchant", "Haggling",
            "The merchant buys all your valuables in one lot. Watch the needle, and call the deal when it stands to the "
            + "right: a quick eye earns half as much again as a slow one."),
        new(Gravedigger, "Gravedigger", "Raising the Fallen",
            "The dead go on no quests until the gravedigger has fetched them back. He takes a fifth of your gold for "
            + "each visit, however many he raises, so come with a light purse."),
        new(Brothel, "Hostess", "An Evening Out",
            "For 150 gold a hero leaves with more health, a stronger blow or a ward against spells. Chance decides "
            + "which, and it lasts for the next quest only."),
        new(Tavern, "Innkeeper", "New Companions",
            "Word of your deeds draws heroes to the Crooked Raven. One will join you after your first quest, and "
            + "another after the fifth, the eighth and the eleventh. They ask no pay."),
        new(RestTavern, "Innkeeper", "Resting",
            "A night at the inn restores every living hero to full health, and costs nothing. It does not wake the "
            + "dead: for that, see the gravedigger."),
        new(Multiplayer, "Innkeeper", "Playing Together",
            "There is no lobby to join: the whole party is yours to lead. To play with friends, share the screen, and "
            + "let each give the orders for a hero of their own."),
    ];

    public static void Build(SceneObject canvas, VillageUIScript village)
    {
        var root = village.UITutorialTip = canvas.AddContainer("Tip").AsPopup();
        root.AddBackdrop();
        // The window's own way out and the button at the bottom share CloseTutorial, so a tip ends
        // in the same manner by either.
        var window = root.AddSheet("Sheet").AddWindow("Window", "A Word of Advice", 1080, 620, village.CloseTutorial);
        // These names must be formed just as ShownIn forms them below, or a page would wait for a
        // state that is not in the list.
        var pages = village.TutorialStateManager = window.AddContainer("Pages")
            .WithStates(States.Normal, Tips.Select(tip => $"{tip.Id}"));

        // The tips that code words itself are shown in the first state.
        var plain = pages.AddContainer("Plain").ShownIn(pages, States.Normal);
        (village.UITutorialTipTitle, village.UITutorialTipDescription) = Fill(plain, Tips[0] with { Title = "", Text = "" });
        foreach (var tip in Tips)
            Fill(pages.AddContainer($"{tip.Id}").ShownIn(pages, $"{tip.Id}"), tip);

        // Centred under the text, not the window: the text runs from 330 to 60 short of the right
        // edge, which puts its middle (330 - 60) / 2 = 135 right of the window's.
        window.AddButton("Got it", village.CloseTutorial).Place(Anchor.Bottom, (TextLeft - 60) / 2, 58);
    }

    /// <summary>
    /// Returns the two labels for the blank page's sake. The other pages keep the words that they
    /// are built with, so their result is dropped.
    /// </summary>
    private static (SceneObject Title, SceneObject Text) Fill(SceneObject page, Tip tip)
    {
        page.AddImage("Keeper", $"Services/Keepers/{tip.Keeper}").Place(Anchor.TopLeft, 64, 70, 226, 490)
            .AddImage("Frame", Surface.Frame).Fill(-6);
        return (
            page.AddLabel("Title", tip.Title, Theme.Heading with { Size = 42 }, Anchor.Left).Fill(TextLeft, 96, 60, 460),
            page.AddLabel("Text", tip.Text, Theme.Body with { Size = 33 }, Anchor.TopLeft).Fill(TextLeft, 172, 60, 136));
    }

    /// <summary>
    /// Keeper is the name of a picture, not of the trade, so several tips can share one: the
    /// innkeeper gives three of them. Being a record lets Build blank the words with a copy.
    /// </summary>
    private sealed record Tip(TutorialCompletedId Id, string Keeper, string Title, string Text);
}
