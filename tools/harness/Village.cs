using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Harness;

/// <summary>
/// The village on the headless host, worked by the pointer. Each action returns when the screen has come to rest.
/// </summary>
public sealed class Village(HeadlessHost host) : IDisposable
{
    /// <summary>Long enough for one popup to leave and the next to arrive.</summary>
    private const float SettleSeconds = 0.8f;

    private static readonly string[] Companions = ["Dwarf", "HealerKnight", "DarkMonk", "ArcherHero", "WizardHero"];

    public HeadlessHost Host => host;

    public VillageUIScript Screens => Scenes.Find<VillageUIScript>()!;

    public PlayerProfileData Profile => ActiveProfile;

    public bool IsPopupOpen => Screens.RootPopups.IsActive;

    /// <summary>Starts the game, and walks into the village as after a mission.</summary>
    /// <param name="profile">Asked once the game's templates exist.</param>
    public static Village Visit(Func<PlayerProfileData> profile, int seed = 0, (int Width, int Height)? screen = null)
    {
        var village = new Village(HeadlessGame.Start(seed));
        village.Host.ScreenSize = screen ?? village.Host.ScreenSize;
        village.Enter(profile());
        return village;
    }

    /// <summary>
    /// A profile for which every villager is open: four missions won, a dead dwarf, loot, a full purse, and every tip
    /// read.
    /// </summary>
    /// <param name="heroes">The size of the party, from two to six.</param>
    public static PlayerProfileData Veteran(int heroes = 3)
    {
        VO2MissionQuestId[] won =
        [
            VO2MissionQuestId.Introduction, VO2MissionQuestId.GoblinCavesPassage1,
            VO2MissionQuestId.GoblinCavesPassage2, VO2MissionQuestId.SearchingForDwarf,
        ];
        string[] loot = ["goldenChalice", "ancientCrown", "ancientScroll"];
        var profile = new PlayerProfileData
        {
            PlayerIntroduction = true,
            Gold = 1000,
            MagicPots = 5,
            CompleteMissions = [.. won.Select(id => new CompletedMissionData { QuestId = id })],
            BagItems = [.. loot.Select(id => new ItemDropData { Id = ResourcePaths.ItemDrops + id, Count = 1 })],
            Heroes =
            [
                Party.Hero("Barbarian", "ThrowingAxe", "PotionLife"),
                .. Companions.Take(heroes - 1).Select(name => Party.Hero(name)),
            ],
        };
        (profile.Heroes[1].IsDead, profile.Heroes[1].Health) = (true, 0);
        profile.TutorialsCompleted.AddRange(Enum.GetValues<TutorialCompletedId>().Select(tip => (int)tip));
        return profile;
    }

    public void Enter(PlayerProfileData profile)
    {
        (ActiveProfile, VillageUIScript.IsComingFromGame) = (profile, true);
        host.Open(SceneNames.Village);
        WaitForStreet();
    }

    /// <summary>Waits until the party, on its way from the title or a mission, stands in the street.</summary>
    public void WaitForStreet()
    {
        host.RunUntil(() => Scenes.ActiveName == SceneNames.Village && Screens.UICharacterParty.IsActive);
        host.RunFor(3);
    }

    public void Click(SceneObject control)
    {
        host.Click(control);
        host.RunFor(SettleSeconds);
    }

    /// <summary>Clicks controls by name, one after the other.</summary>
    public void Click(params string[] paths) => Array.ForEach(paths, path => Click(host.FindControl(path)));

    public void Drag(SceneObject from, SceneObject to)
    {
        host.Drag(from, to);
        host.Step(2);
    }

    /// <summary>A hero's portrait, by template name or path.</summary>
    public SceneObject Portrait(string? hero) =>
        (hero is null ? null : Screens.GetPartySlotForHero(ResourcePaths.Characters + ResourceLibrary.NameOf(hero)))?.SceneObject
        ?? throw new ArgumentException($"{hero ?? "A hero without a template"} is not in the party.");

    /// <summary>Drags the street to a villager, taps him and chooses one of his buttons, such as "Potions".</summary>
    public void Talk(VillagerId villager, string choice)
    {
        var npc = Screens.Npc(villager);
        BringIntoView(npc);

        // A second tap on the same villager would open his first service, whichever is wanted.
        if (Screens.ActiveConversation == npc)
            Screens.ActivateNPC(null);
        host.Click(ScreenPointOf(npc));
        host.Step();
        Click($"Conversations/{villager}/{choice}");
    }

    /// <summary>Accepts a mission from the elder and sets out. <see cref="Dungeon.WaitForPlay"/> takes over from here.</summary>
    public void Launch(VO2MissionQuestId mission, params IEnumerable<string> heroes)
    {
        Talk(VillagerId.Elder, "Quests");
        Click($"Missions/{mission}", "Accept");
        foreach (var hero in heroes)
            host.Click(Portrait(hero));
        host.Click("Set out");
        host.RunUntil(() => Scenes.ActiveName == SceneNames.Game);
    }

    public void Dispose() => host.Dispose();

    private void BringIntoView(Component npc)
    {
        var (sky, reach) = (Screen.Size * new Vector2(0.5f, 0.8f), Screen.Width * 0.4f);
        for (var pulls = 0; ScreenPointOf(npc).X - sky.X is var away && MathF.Abs(away) > reach && pulls < 8; pulls++)
        {
            host.Drag(sky, sky - Vector2.UnitX * MathF.CopySign(reach, away));
            host.RunUntil(() => !Screens.Panorama.IsScrolling);
        }
    }

    private Vector2 ScreenPointOf(Component npc) =>
        Screens.WorldCamera.WorldToScreen(npc.Require<BoxCollider>().Bounds.Center).XY();
}
