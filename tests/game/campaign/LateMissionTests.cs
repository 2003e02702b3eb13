using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

/// <summary>The missions from the palace's escape to the sorcerer's defeat.</summary>
public sealed partial class MissionTests
{
    public static TheoryData<VO2MissionQuestId> LateMissions =>
    [
        VO2MissionQuestId.EscapeThePalace,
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
}
