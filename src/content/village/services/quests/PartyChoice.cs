/*
 * Builds the window in which heroes are put into places before a quest starts. It is built once
 * for all missions: its labels and its button ask the village script for the current quest and
 * party in every frame, so nothing here needs telling when another quest is chosen.
 */
using static Ravenmoor.Content.ServiceWindow;

namespace Ravenmoor.Content;

/// <summary>The last screen before a mission, on which its heroes are chosen.</summary>
internal static class PartyChoice
{
    /// <summary>A map has this many places to start from.</summary>
    public const int Places = 4;

    public static void Build(SceneObject frame, VillageUIScript village, MenuControllerPad pad, TouchController touch)
    {
        var window = frame.AddService("Party Choice", "Who Will Go?", village.CloseAssembleParty);
        window.AddLabel("Mission", "", Theme.Heading with { Size = 46 }).Dock(Anchor.Top, 64, Top, Margin)
            .Showing(() => village.QuestUI is { } quest ? DungeonQuestUI.GetProperNameForMission(quest.MissionId) : "Adventure");
        window.AddLabel("Size", "", Theme.Aside with { Size = 31 }).Dock(Anchor.Top, 48, Top + 66, Margin)
            .Showing(() => DescribeParty(village.QuestUI?.MaxPlayers));
        window.AddDivider().Place(Anchor.Top, 0, 212);
        // The niches are centred as a row, at -1.5, -0.5, 0.5 and 1.5 times their pitch. The minus
        // button on a hero passes his place, 0 to 3, to the touch controller.
        village.UIPartySlots = window.AddContainer("Places").Dock(Anchor.Top, 350, 256)
            .AddNiches(Places, UIDragAndDropType.DragOutFromParty, village, touch.KickPlayerInAssemblePartySlot);

        window.AddLabel("Hint", "", Theme.Body, Anchor.Left).Place(Anchor.BottomLeft, Margin + 50, Margin, 760, 72)
            .Showing(() => village.IsProfileOver()
                ? VillageUIScript.ProfileOverLine
                : "Click a hero of your party, or drag one to a place.");
        // Greyed out until a hero has been placed, which LiveState checks by itself in each frame.
        village.UIStartGameButton = window.AddAction("Set out", touch.PlayCurrentQuest, width: 340)
            .Add(new LiveState { IsUsable = village.HasAtLeastOnePartyHero }).SceneObject;
        (village.UIQuestHeroes, pad.AssemblePartySelector) = (window, window.AddNicheFrame());
    }

    /// <summary>
    /// Null stands for no chosen quest as well, since the caller's ?. then yields it.
    /// </summary>
    private static string DescribeParty(int? size) => size switch
    {
        null => "Nobody knows what waits below. Take whom you please.",
        1 => "A task for one hero alone.",
        _ => $"A task for {size} heroes.",
    };
}
