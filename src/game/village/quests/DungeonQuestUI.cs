/*
 * Handles one mission on the quest map: moving the party to it, accepting it and describing it in
 * the book's panel. A click moves the party and saves the profile, while accepting is a separate
 * step that for ordinary missions needs the party to stand here already. VillageUIRef answers
 * whether the mission is completed or reachable, and the active profile holds the party's location
 * and the completion records. Both must therefore be present before the node is used.
 */
using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

/// <summary>
/// A mission's node on the quest map. Its object has a <see cref="UIImage"/>, and its click is bound to
/// <see cref="OnClick"/>.
/// </summary>
public sealed partial class DungeonQuestUI : Component
{
    [Wired] public VillageUIScript VillageUIRef = null!;

    // Where the pad's four directions lead.
    public DungeonQuestUI? KeyPadTop_Dungeon;
    public DungeonQuestUI? KeyPadRight_Dungeon;
    public DungeonQuestUI? KeyPadBottom_Dungeon;
    public DungeonQuestUI? KeyPadLeft_Dungeon;

    public VO2MissionQuestId MissionId;

    /// <summary>The mission's map. The adventure's node needs none.</summary>
    public TextResource? MapAsset;

    /// <summary>How many party slots the mission offers.</summary>
    public int MaxPlayers = 2;
    /// <summary>
    /// The quote shown in the panel; null or empty leaves the quote blank.
    /// </summary>
    public string? Description;

    /// <summary>The node is always accessible, and opens every path that it lies on.</summary>
    public bool IsTestMap;

    /// <summary>The mission is announced, but cannot be accepted.</summary>
    public bool InDevelopment;
    /// <summary>
    /// Once completed, such a mission stops being available, and its panel says that the area is
    /// sealed.
    /// </summary>
    public bool CanOnlyBePlayedOnce;

    // Settings that a scene may fill. No code reads them.
    public UIShopTooltipScript? TooltipForDrag;
    public UIShopTooltipScript.ArrowDirectionId TooltipDirection;
    public float TooltipOffsetX, TooltipOffsetY;
    public VO2MissionQuestId[] UnlocksMissions = [];
    public VO2HeroRestrictionId[] RestrictedToHeroes = [];
    public VO2QuestDifficultyId Difficulty;
    public SceneObject? PathNorth, PathSouth, PathWest, PathEast, PrefabPathVertical, PrefabPathHorizontal, PathsRoot;
    public Sprite[] PathSprites = [];
    public CompletedMissionData? Mission;

    /// <summary>
    /// Missions without a text of their own give the enum member's name. Describe reads the
    /// Description field rather than calling this.
    /// </summary>
    public static string GetDescriptionForMission(VO2MissionQuestId mission) => mission switch
    {
        VO2MissionQuestId.Introduction =>
            "This is your first mission, you must enter the castle through the mountain entrance and find a way "
            + "further in.",
        VO2MissionQuestId.GoblinCavesPassage1 =>
            "You continue your exploration inside the mountain caves, these caves seem to be hiding some sort of a "
            + "secret tunnel that may lead you into the main castle.",
        VO2MissionQuestId.GoblinChests =>
            "The goblins have stolen a large amount of chests from the treasurury and have hidden them across the "
            + "caves. You must enter the cave find the missing chest and recover the coins.",
        VO2MissionQuestId.GoblinFort =>
            "A group of goblins have turned mad after seeing so much of their gold that they have sealed themselves "
            + "in a large cave with all the gold they could carry.",
        VO2MissionQuestId.CagesHorror =>
            "Many fallen warriors died here, they were put inside small cages to the end of their lives. The horrors "
            + "you will find here will test your mind and sanity. Only the strongest will make it out alive.",
        VO2MissionQuestId.KnightGuardians =>
            "The entrance to the old palace draws close, within this dungeon you will find the 2 Knights that protect "
            + "the hallway that leads to the old palace, find a way to let you pass..",
        VO2MissionQuestId.Talisman =>
            "The tower of sorcerer is hiding behind a gate that can only be opened with the talisman of kings. The "
            + "talisman has been broken to pieces and is hidden around the castle. Find all the pieces and open the "
            + "gate...",
        _ => mission.ToString(),
    };

    /// <summary>
    /// A once-only mission fails here as soon as it is completed, even if a path still reaches it.
    /// A repeatable one depends on the path alone, however often it was finished.
    /// </summary>
    public bool IsAvailableToPlay() =>
        !(CanOnlyBePlayedOnce && VillageUIRef.IsMissionCompleted(MissionId))
        && VillageUIRef.IsMissionAccesibleViaPAth(MissionId);

    /// <summary>Moves the party here, even if the mission is locked.</summary>
    public void OnClick()
    {
        // A click on the party's present node changes nothing, so the profile is not written to
        // disk again.
        if (VillageUIRef.PartyNode == this)
            return;

        MovePartyHere();
        // Saving comes after the move, since MovePartyHere sets the location that has to be
        // stored.
        ActiveProfile.SaveToDisk();
    }

    public void AcceptQuest()
    {
        // Checked again here, so a caller that did not ask CanBeAccepted first cannot start a
        // locked or unfinished mission.
        if (!CanBeAccepted())
            return;

        // The adventure has its own confirmation and passes no node, whereas other missions hand
        // over this node, whose MapAsset is known to be set by now.
        if (MissionId == VO2MissionQuestId.Adventure)
            VillageUIRef.OnElderConfirmShowAdventure();
        else
            VillageUIRef.OnBeginTalkToElderSelectedMap(this);
    }

    /// <summary>Whether <see cref="AcceptQuest"/> would lead anywhere. A mission still being made leads nowhere.</summary>
    public bool CanBeAccepted() =>
        IsAvailableToPlay()
        && (MissionId == VO2MissionQuestId.Adventure
            || (VillageUIRef.PartyNode == this && MapAsset is not null && !InDevelopment));

    /// <summary>Fills the book's panel. While the book is closing the nodes are disabled, and leave it blank.</summary>
    public void OnPointerEnterManual()
    {
        // The title appears for locked missions too; only the description is withheld, by
        // Describe.
        VillageUIRef.QuestTitleUI.SetText(IsEnabled ? GetProperNameForMission(MissionId) : "");
        VillageUIRef.QuestDescriptionUI.SetText(IsEnabled ? Describe() : "");
    }

    /// <summary>
    /// Updates both the map and the profile so that they agree on where the party is. It does not
    /// save, so a caller that wants the move kept must do that itself, as OnClick does.
    /// </summary>
    internal void MovePartyHere()
    {
        VillageUIRef.MovePartyToMission(MissionId);
        ActiveProfile.PartyLocation = MissionId;
    }

    /// <summary>
    /// Null means there is nowhere to go: either no node is linked on that side or the button is
    /// not a direction.
    /// </summary>
    internal DungeonQuestUI? NeighbourTowards(GamepadButtonId direction) => direction switch
    {
        GamepadButtonId.UP => KeyPadTop_Dungeon,
        GamepadButtonId.RIGHT => KeyPadRight_Dungeon,
        GamepadButtonId.DOWN => KeyPadBottom_Dungeon,
        GamepadButtonId.LEFT => KeyPadLeft_Dungeon,
        _ => null,
    };

    private string Describe()
    {
        // Comes before the lock test, so a mission in development reads as coming soon even when
        // no path reaches it.
        if (InDevelopment)
        {
            return Markup.Accent("Coming Soon")
                + "\n\n\"This map is currently being developed, please check back at a later time.\"";
        }

        // Returning here keeps the quote and the completion record of an unreachable mission out
        // of the panel.
        if (!VillageUIRef.IsMissionAccesibleViaPAth(MissionId))
            return "Unlock this quest to find out more.\n\n" + Markup.Bad("Locked");

        var quote = string.IsNullOrEmpty(Description) ? "" : $"\"{Description}\"";
        // Blank lines separate the parts. A once-only mission with a record of 1 completion gives
        // the quote, the sealed remark and "Completed (1)".
        return string.Join("\n\n", Remarks().Prepend(quote));
    }

    /// <summary>
    /// Yields the remarks in display order. The adventure gets its note first, then "Available"
    /// only while the profile has no record of it.
    /// </summary>
    private IEnumerable<string> Remarks()
    {
        var isAdventure = MissionId == VO2MissionQuestId.Adventure;
        if (isAdventure)
            yield return "<i>This is a random generated dungeon that may be played multiple times</i>";

        // No record means the mission was never completed, so the remarks about sealing and
        // completion are skipped.
        if (ActiveProfile.GetCompletedMissionData(MissionId) is not { } record)
        {
            yield return Markup.Accent("Available");
            yield break;
        }

        if (CanOnlyBePlayedOnce)
            yield return "<i>Falling rocks have sealed this area and you may not enter again</i>";

        // The adventure shows no count, so once it has a record its replay note stands without
        // one.
        if (!isAdventure)
            yield return Markup.Good($"Completed ({record.TimesCompleted})");
    }
}
