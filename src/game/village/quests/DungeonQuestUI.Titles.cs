/*
 * Supplies the mission titles shown on hover, falling back on the enum member's name.
 */
using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

public sealed partial class DungeonQuestUI : Component
{
    public static string GetProperNameForMission(VO2MissionQuestId mission) => mission switch
    {
TITLES
        _ => mission.ToString(),
    };
}
