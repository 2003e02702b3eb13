using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

/// <summary>The missions from the palace's escape to the sorcerer's defeat.</summary>
public sealed partial class MissionTests
{
    public static TheoryData<VO2MissionQuestId> LateMissions =>
    [
        VO2MissionQuestId.EscapeThePalace,
        VO2MissionQuestId.ZidazEzOrururir2_DefeatEvilSorcerer,
    ];

    [Theory]
    [MemberData(nameof(LateMissions))]
    public void ALateMissionStartsInOneRoomReachesEveryOtherAndCanBeWon(VO2MissionQuestId mission) =>
        AMissionStartsInOneRoomReachesEveryOtherAndCanBeWon(mission);

    [Theory]
    [MemberData(nameof(LateMissions))]
    public void NoExitOfALateMissionIsTheOnlyWayBetweenTwoPartsOfARoom(VO2MissionQuestId mission) =>
        NoExitIsTheOnlyWayBetweenTwoPartsOfARoom(mission);

    [Theory]
    [InlineData(VO2MissionQuestId.EscapeThePalace, "ChapelLever", "KingsGate")]
    [InlineData(VO2MissionQuestId.EscapeThePalace, "Warden", "OuterGate")]
    public void TheKeyStepsOfALateMissionOpenTheWayOn(VO2MissionQuestId mission, string steps, string gate) =>
        TheKeyStepsOpenTheWayOn(mission, steps, gate);

    /// <summary>
    /// Struck down in his sanctum, the sorcerer leaves his shade, which slips out behind the bookcase; then the party
    /// has won the campaign, and the ending is shown.
    /// </summary>
    [Fact]
    public void TheSorcerersShadeEscapesBehindTheBookcaseAndTheEndingFollows()
    {
        var dungeon = Open(VO2MissionQuestId.ZidazEzOrururir2_DefeatEvilSorcerer);
        WalkOn(dungeon, new GridCell(5, 0), "Gallery");
        WalkOn(dungeon, new GridCell(6, 0), "RiteHall");
        WalkOn(dungeon, new GridCell(5, 0), "Antechamber", new GridCell(1, 5));
        Take(dungeon, dungeon["StarLever"]);
        Take(dungeon, dungeon["BloodLever"]);
        WalkOn(dungeon, dungeon["SanctumSpikes"].Position, "Sanctum");
        dungeon.FinishCutscene();

        Take(dungeon, dungeon["Morvane"]);
        var shade = Assert.Single(dungeon.Area.MapObjects, unit => unit.Id == "Prefabs/Characters/EvilSorcerer" && unit.Team == TeamId.Neutral);
        Assert.Equal(0, GridCell.DistanceXY(dungeon["BoltExit"].Position, shade.Position));

        host.RunUntil(() =>
        {
            if (Scenes.ActiveName == SceneNames.Game && InputScript.Singleton?.ActiveCutscene is not null)
                host.Click(Screen.Size / 2);
            return Scenes.ActiveName == SceneNames.EndGameMovie;
        });
        Assert.Contains(ActiveProfile.CompleteMissions, record => record.QuestId == VO2MissionQuestId.ZidazEzOrururir2_DefeatEvilSorcerer);
    }
}
