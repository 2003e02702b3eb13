using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Game.Tests;

public sealed class ProfileTests : CoreFixture
{
    private PlayerProfileData Profile => field ??= new();

    private CheckpointHeroData Stored => Profile.Heroes[0];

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
        Profile.BagItems =
        [
            new() { Id = "Prefabs/ItemDrops/mask1" },
            new() { Id = "Prefabs/ItemDrops/mask2" },
            new() { Id = "Prefabs/ItemDrops/mask2", Type = ItemDropId.Artifact },
        ];
        Stored.Id = "Prefabs/Characters/Nobody";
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
            Profile.UpdateHeroFrom(unit);
        }

        Assert.Equal((false, 3), (Stored.IsDead, Stored.Items.Count));
    }

    [Fact]
    public void A_tip_is_due_once_and_never_in_test_play()
    {
        LoadingGameScript.IsTestingMode = true;
        Assert.True(Profile.IsGameTutorialCompletedAndCompleteIfnot(GameTutorialId.Combat));
        Assert.False(File.Exists(GameSettings.SavePath));

        LoadingGameScript.ResetMap();
        Assert.False(Profile.IsGameTutorialCompletedAndCompleteIfnot(GameTutorialId.Combat));
        GameSettings.Instance.LoadFromDisk();
        Assert.True(GameSettings.Instance.Profile1!.IsGameTutorialCompletedAndCompleteIfnot(GameTutorialId.Combat));
    }
}
