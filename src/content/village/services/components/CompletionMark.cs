namespace Ravenmoor.Content;

/// <summary>Ticks a node of the quest map once its mission has been won.</summary>
internal sealed class CompletionMark : Component
{
    public PlayerProfileData.VO2MissionQuestId Mission;

    protected override void OnEnabled() =>
        Require<Graphic>().IsEnabled = PlayerProfileData.ActiveProfile?.GetCompletedMissionData(Mission) is not null;
}
