/*
 * Builds four windows of one pattern, each with three places for heroes. For each, Furnish adds
 * the keeper's words, a divider and the terms, and returns an empty row that AddNiches fills; the
 * resulting slots are stored in the village script. The brothel and the graveyard also give the
 * pad a selection frame and take a callback from the touch controller that removes a hero. The
 * beds and the cure have neither.
 */
using static Ravenmoor.Content.ServiceWindow;
using static RavenmoorSilverlight.UIDragAndDropType;

namespace Ravenmoor.Content;

/// <summary>The four services to which heroes are brought: the brothel, the graveyard, the inn's beds and the cure.</summary>
internal static class HeroServices
{
    private const int Places = 3;

    public static void Build(SceneObject frame, VillageUIScript village, MenuControllerPad pad, TouchController touch)
    {
        AddBrothel(frame, village, pad, touch);
        AddGraveyard(frame, village, pad, touch);
        AddRest(frame, village);
        AddCure(frame, village);
    }

    private static void AddBrothel(SceneObject frame, VillageUIScript village, MenuControllerPad pad, TouchController touch)
    {
        var window = frame.AddService("Parlour", "The Velvet Curtain", village.OnCloseBothelFun, "Hostess");
        // The pattern both tests the total and names it: a cost of 150 reads "150 gold in all",
        // while 0 gives the invitation instead. The terms are passed as a function because the
        // total depends on who has been brought in.
        village.UIBrothelSlots = Furnish(
            window,
            "“Music, warm wine and a drop of my own elixir. Each guest leaves hardier, stronger or better warded for "
            + "the next quest. Which of the three? That is my secret.”",
            () => village.GetBrotherTotalCost() is > 0 and var cost ? $"{cost} gold in all" : "Click a hero, or drag one in.")
            .AddNiches(Places, DragOutFromBrothel, village, touch.KickPlayerInBrothelPartySlot);
        window.AddAction("Pay", village.OnAcceptBrothelFun);
        (village.UIBrothelFun, pad.BrothelSelector) = (window, window.AddNicheFrame());
    }

    private static void AddGraveyard(SceneObject frame, VillageUIScript village, MenuControllerPad pad, TouchController touch)
    {
        var window = frame.AddService("Graves", "The Graveyard", village.OnCloseGravediggerRessurect, "Gravedigger");
        // The fee is read inside the function, so the label asks for it again whenever the terms
        // are evaluated instead of keeping the value from when the window was built.
        village.UIGraveSlots = Furnish(
            window,
            "“I put them down, I can fetch them up. A fifth of your purse, be it one of them or three. Show me who is "
            + "dead, and mind where you tread.”",
            () => $"The fee is {VillageUIScript.GravediggersFee} gold.")
            .AddNiches(Places, DragOutFromBrothel, village, touch.KickPlayerInGraveyardPartySlot);
        // The button's usable state follows HasDeadInGraves, which is passed as a method and not
        // as a result.
        window.AddAction("Raise", village.OnGravediggerAcceptRessurect)
            .Add(new LiveState { IsUsable = village.HasDeadInGraves });
        (village.UIGravediggerRessurect, pad.GravediggerSelector) = (window, window.AddNicheFrame());
    }

    private static void AddRest(SceneObject frame, VillageUIScript village)
    {
        var window = village.UITavernRest = frame.AddService("Beds", "A Bed for the Night", village.OnCloseTavernRest, "Innkeeper");
        // Passing null for remove gives these places no touch callback for taking a hero out.
        village.UIRestSlots = Furnish(
            window,
            "“Clean straw, hot broth and not a goblin in earshot. Whoever gets no bed may have the hearth: you will all "
            + "wake up mended.”",
            () => "On the house.")
            .AddNiches(Places, DragOutFromRest, village, remove: null);
        window.AddAction("Sleep", village.OnSleepAtTavern);
    }

    private static void AddCure(SceneObject frame, VillageUIScript village)
    {
        var window = village.UIAlchemistCure = frame.AddService("Sickroom", "The Sickroom", village.OnCloseAlchemistCure, "Alchemist");
        village.UICureSlots = Furnish(
            window,
            "“The living mend by themselves in our moor air. Lay the fallen here and I shall look them over, but I warn "
            + "you: death is the gravedigger's trade, not mine.”",
            () => "Looking costs nothing.")
            .AddNiches(Places, DragOutFromCure, village, remove: null);
        // The button carries two callbacks, one for the examination and one that closes the
        // window, so the player need not close it separately.
        window.AddAction("Examine", village.OnAlchemistAcceptCure).OnClick(village.OnCloseAlchemistCure);
    }

    /// <summary>Adds the keeper's words and terms, and returns the row for the heroes between them.</summary>
    private static SceneObject Furnish(SceneObject window, string patter, Func<string> terms)
    {
        // The words are inset by 24 on both sides, hence the width of InnerWidth - 48.
        window.AddLabel("Patter", patter, Theme.Aside with { Size = 31, Color = Theme.Ink })
            .Place(Anchor.TopLeft, Left + 24, Top, InnerWidth - 48, 150);
        // The 480 is the divider's width: half of what remains on the line goes to its left, which
        // centres it.
        window.AddDivider().Place(Anchor.TopLeft, Left + (InnerWidth - 480) / 2, 238);
        // The label starts blank and takes its words from the terms function.
        window.AddLabel("Terms", "", Theme.Heading, Anchor.Left).Place(Anchor.BottomLeft, Left + 24, Margin, 540, 72)
            .Showing(terms);
        // The row is returned empty, and the caller must fill it. It spans 278 to 628, below the
        // divider at 238.
        return window.AddContainer("Places").Place(Anchor.TopLeft, Left, 278, InnerWidth, 350);
    }
}
