/*
 * Covers the stored player profile: repairing held items, copying a hero back after play, opening
 * village services, options and tips. Most tests alter the profile's first hero or its bag, call
 * one method and read the same objects again. The profile is made on first use, after the fixture
 * has registered its templates.
 */
using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

public sealed class ProfileTests : CoreFixture
{
    /// <summary>
    /// Created lazily on purpose of order: an initializer here would run before the base
    /// constructor, and so before the templates exist.
    /// </summary>
    private PlayerProfileData Profile => field ??= new();

    /// <summary>
    /// A new profile's first hero is the Barbarian and starts with three items, which later tests
    /// count on.
    /// </summary>
    private CheckpointHeroData Stored => Profile.Heroes[0];

    /// <summary>
    /// The Barbarian keeps ThrowingAxe, which he can learn, but not Fireball. A potion may sit in
    /// slot 1 but not 2, and the sword in slot 0 but not 1, while the ring may not take slot 0. A
    /// consumed potion goes. The talisman and an unknown id stay whatever their slot or state.
    /// </summary>
    [Theory]
    [InlineData("ThrowingAxe", 0, false, true)]
    [InlineData("Fireball", 0, false, false)]
    [InlineData("PotionLife", 1, false, true)]
    [InlineData("PotionLife", 2, false, false)]
    [InlineData("PotionLife", 0, true, false)]
    [InlineData("ArtifactBastardSword", 0, false, true)]
    [InlineData("ArtifactBastardSword", 1, false, false)]
    [InlineData("ArtifactRing", 0, false, false)]
    [InlineData("Talisman", 9, true, true)]
    [InlineData("FromAnotherVersion", 9, true, true)]
    public void The_repair_keeps_only_what_a_hero_may_hold(string id, int slot, bool isConsumed, bool stays)
    {
        Stored.Items = [new() { Id = id, SlotIndex = slot, IsConsumed = isConsumed }];
        Profile.ClearFixProblems();

        Assert.Equal(stays, Profile.IsPowerEquipedByAnyHero(id));
    }

    [Fact]
    public void The_repair_drops_saleable_masks_and_passes_over_an_unknown_hero()
    {
        // The first two masks have the default type and are dropped; the third has the same id as
        // the second but survives as an artifact.
        Profile.BagItems =
        [
            new() { Id = "Prefabs/ItemDrops/mask1" },
            new() { Id = "Prefabs/ItemDrops/mask2" },
            new() { Id = "Prefabs/ItemDrops/mask2", Type = ItemDropId.Artifact },
        ];
        Stored.Id = "Prefabs/Characters/Nobody";
        // A known hero would lose this consumed item, so the count of three below shows that the
        // unknown one was passed over.
        Stored.Items[1].IsConsumed = true;
        Profile.ClearFixProblems();

        Assert.Equal(ItemDropId.Artifact, Assert.Single(Profile.BagItems).Type);
        Assert.Equal(3, Stored.Items.Count);
        Assert.Contains(Logged, line => line.Contains("Nobody"));
    }

    [Fact]
    public void A_hero_is_copied_back_without_losing_items_that_this_version_lacks()
    {
        Stored.Items.Add(new() { Id = "FromAnotherVersion" });
        var hero = new MapObject { Id = Barbarian, Health = 2, IsDesease = true };
        Hold(hero, "Fireball", slot: 3).Level = 2;
        Profile.UpdateHeroFrom(hero);

        Assert.Equal((2, true), (Stored.Health, Stored.IsDeseased));
        // The starting items are gone because the unit does not hold them. The unknown id is kept
        // and comes first, followed by what the unit holds, with its level stored as upgrades.
        Assert.Equal(
            [("FromAnotherVersion", 0, 0), ("Fireball", 3, 2)],
            Stored.Items.Select(item => (item.Id, item.SlotIndex, item.Upgrades)));
    }

    [Fact]
    public void Nobody_who_merely_looks_like_a_stored_hero_is_copied_over_him()
    {
        MapObject[] doubles =
        [
            new() { IsHenchmanHero = true },
            new() { IsNamesake = true },
            new() { SpellModifiers = { IsIllusion = true } },
            new() { SpellModifiers = { IsMindControlled = 1 } },
        ];
        foreach (var unit in doubles)
        {
            (unit.Id, unit.IsDead) = (Barbarian, true);
            // Each double has the right id, is dead and holds nothing, so a wrong copy would show
            // both in IsDead and in the item count.
            Profile.UpdateHeroFrom(unit);
        }

        Assert.Equal((false, 3), (Stored.IsDead, Stored.Items.Count));
    }

    [Fact]
    public void The_village_opens_its_services_as_the_campaign_goes_on()
    {
        // One character per service in the order listed, so "ooo----" means alchemist, tavern and
        // magician are open.
        string Open() => string.Concat(new[]
        {
            Profile.IsAlchemistUnlocked(), Profile.IsTavernUnlocked(), Profile.IsMagicianUnlocked(),
            Profile.IsBlacksmithUnlocked(), Profile.IsBrothelUnlocked(), Profile.IsMerchantUnlocked(),
            Profile.IsGravediggerUnlocked(),
        }.Select(isOpen => isOpen ? 'o' : '-'));

        // The first entry is the state with no missions; the loop then adds one for each of one to
        // four missions.
        List<string> seen = [Open()];
        for (var missions = 1; missions <= 4; missions++)
        {
            Profile.CompleteMissions.Add(new());
            seen.Add(Open());
        }

        // An artifact alone does not open the merchant.
        Profile.BagItems.Add(new() { Type = ItemDropId.Artifact });
        seen.Add(Open());
        // With a plain item in the bag and a dead hero, the merchant and the gravedigger both
        // open.
        Profile.BagItems.Add(new());
        Stored.IsDead = true;
        seen.Add(Open());
        (Profile.BagItems, Stored.IsDead, Profile.MerchantVisited, Profile.GravediggerVisited) = ([], false, true, true);
        // The bag is empty and the hero alive again, so the visited flags alone keep these two
        // open.
        seen.Add(Open());

        Assert.Equal(
            ["-------", "ooo----", "ooo----", "oooo---", "ooooo--", "ooooo--", "ooooooo", "ooooooo"], seen);
    }

    /// <summary>
    /// Options outside 0 to 3, such as 7 and -1, fall back to factor 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.8f)]
    [InlineData(1, 1f)]
    [InlineData(2, 2f)]
    [InlineData(3, 8f)]
    [InlineData(7, 1f)]
    [InlineData(-1, 1f)]
    public void Each_speed_option_has_its_factor(int option, float factor) =>
        Assert.Equal(factor, new GameHardwareSettingsDedicated { AnimationSpeedOption = option }.AnimationSpeed);

    [Fact]
    public void The_default_options_leave_zoom_speed_and_visited_links_alone()
    {
        // Each value differs from its default or must survive the reset, so both kinds of option
        // are visible afterwards.
        var options = new GameHardwareSettingsDedicated
        {
            CameraZoomLevel = 3,
            AnimationSpeedOption = 0,
            VisitedQuillmark = true,
            MusicVolume = 0,
            ShowHealthbars = false,
            ShowPathBeforeMoving3 = true,
        };
        options.SetDefaultSettings();

        Assert.Equal((3, 0, true), (options.CameraZoomLevel, options.AnimationSpeedOption, options.VisitedQuillmark));
        Assert.Equal((1f, true, false), (options.MusicVolume, options.ShowHealthbars, options.ShowPathBeforeMoving3));
        Assert.True(options.MusicEnabled);
    }

    [Fact]
    public void A_tip_is_due_once_and_never_in_test_play()
    {
        // In test play the tip counts as done, but nothing is saved or remembered, as the next
        // calls show.
        LoadingGameScript.IsTestingMode = true;
        Assert.True(Profile.IsGameTutorialCompletedAndCompleteIfnot(GameTutorialId.Combat));
        Assert.False(File.Exists(GameSettings.SavePath));

        // Ends test mode, so the following call is the first real one: it answers false and stores
        // the tip.
        LoadingGameScript.ResetMap();
        Assert.False(Profile.IsGameTutorialCompletedAndCompleteIfnot(GameTutorialId.Combat));
        // Reading from disk proves that the completed tip was saved and not just held in memory.
        GameSettings.Instance.LoadFromDisk();
        Assert.True(GameSettings.Instance.Profile1!.IsGameTutorialCompletedAndCompleteIfnot(GameTutorialId.Combat));
    }
}
