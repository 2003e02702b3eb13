using static RavenmoorSilverlight.PlayerProfileData;

namespace Ravenmoor.Harness.Playtester;

// The evening in the village, as a sensible player spends it: the dead raised, new heroes taken in, the party rested,
// the loot sold, a healing potion in every free slot, the pots spent on powers and the spare gold on artifacts.
public sealed partial class Playtester
{
    /// <summary>The recruits in the order a player would want them: a healer first, then the blows from afar.</summary>
    private static readonly string[] RecruitsWanted = ["HealerKnight", "WizardHero", "ArcherHero", "DarkMonk"];

    private const string HealingPotion = "PotionLife";

    /// <summary>Gold kept back after potions, for the gravedigger's fee after a bad mission.</summary>
    private const int GoldKeptBack = 250;

    private void VisitServices(Village village)
    {
        Action<Village>[] services = [RaiseTheDead, Recruit, Rest, SellTheLoot, BuyPotions, LearnPowers, CraftArtifacts, EquipArtifacts];
        foreach (var service in services)
        {
            Meddle(village);
            service(village);
        }

        plan.Trace?.WriteLine($"Village: {Profile.Gold} gold, {Profile.MagicPots} pots, crafted {string.Join(' ', Profile.ArtifactsCrafted)}; "
            + string.Join("; ", Profile.Heroes.Select(KitOf)));
    }

    private static string KitOf(CheckpointHeroData hero) =>
        $"{NameOf(hero)}{(hero.IsDead ? " dead" : "")} {hero.Health}: "
        + string.Join(' ', hero.Items.Select(item => $"{item.Id}{(item.Upgrades > 0 ? $"+{item.Upgrades}" : "")}"));

    /// <summary>
    /// Random gestures in the street and whatever they open, which are then closed; never on the corner's buttons,
    /// which would leave the village for the title.
    /// </summary>
    private void Meddle(Village village)
    {
        if (monkey is null)
            return;

        var corner = host.FindControl("Village Buttons");
        monkey.Meddle(host, point => Pointers.HitAt(point)?.IsWithin(corner) != true, withKeys: false);
        host.RunFor(1);

        // Windows, the hero's sheet, the chat and a villager's words: each has a way to close it.
        for (var closes = 0; closes < 8 && (Shown("Close") ?? Shown("Goodbye")) is { } close; closes++)
        {
            try
            {
                village.Click(close);
            }
            catch (InvalidOperationException)
            {
                host.RunFor(0.5f);
            }
        }

        if (Scenes.ActiveName != SceneNames.Village || village.IsPopupOpen)
            throw new PlaytestFault($"Random clicks in the village left {(village.IsPopupOpen ? "a window that does not close" : Scenes.ActiveName)}.");
    }

    /// <summary>Asks a villager for a service, and reads the tip that explains it the first time.</summary>
    private void OpenService(Village village, VillagerId villager, string choice)
    {
        village.Talk(villager, choice);
        if (Shown("Tip/Sheet/Window/Got it") is { } gotIt)
            village.Click(gotIt);
    }

    private SceneObject? Shown(string control)
    {
        try
        {
            return host.FindControl(control);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static IEnumerable<CheckpointHeroData> Living => Profile.Heroes.Where(hero => !hero.IsDead && hero.Template is not null);

    private static bool IsOpen(Village village, VillagerId villager) =>
        villager.IsPresentFor(Profile) && villager.IsUnlockedFor(Profile) && village.Screens.Npc(villager).SceneObject.IsActive;

    /// <summary>
    /// Drags the dead to the gravedigger's slots and pays him, if the difficulty leaves him in the street. He has three
    /// graves: after a worse defeat he is asked again, and paid again, until nobody is left dead, or he raises no more.
    /// </summary>
    private void RaiseTheDead(Village village)
    {
        if (!IsOpen(village, VillagerId.Gravedigger))
            return;

        for (var dead = Dead; dead.Count > 0;)
        {
            OpenService(village, VillagerId.Gravedigger, "Resurrect");
            foreach (var (hero, slot) in dead.Zip(village.Screens.UIGraveSlots))
                village.Drag(village.Portrait(hero.Id), slot);
            var gold = Profile.Gold;
            village.Click("Raise");
            CloseService(village, "Graves");

            var left = Dead;
            plan.Trace?.WriteLine($"Gravedigger: {string.Join(", ", dead.Except(left).Select(hero => NameOf(hero)))} raised for {gold - Profile.Gold} gold");
            if (left.Count == dead.Count)
                break;
            dead = left;
        }
    }

    private static List<CheckpointHeroData> Dead => Profile.Heroes.FindAll(hero => hero.IsDead);

    /// <summary>Takes in every hero that the tavern offers, the most wanted first.</summary>
    private void Recruit(Village village)
    {
        if (!IsOpen(village, VillagerId.Tavern))
            return;

        OpenService(village, VillagerId.Tavern, "Heroes");
        for (var recruits = 0; OfferedRecruit(village) is { } card && recruits < RecruitsWanted.Length; recruits++)
            village.Click($"Cards/{card.SceneObject.Name}", "Recruits/Recruit");
        CloseService(village, "Recruits");
    }

    private static UITavernHeroScript? OfferedRecruit(Village village) => village.Screens.UITavernHeroSlots
        .Select(slot => slot.Require<UITavernHeroScript>())
        .Where(card => card.Icon.Require<UIDragIconScript>().IsDragEnabled)
        .OrderBy(card => Array.IndexOf(RecruitsWanted, card.HeroPrefab.Name) is var rank and >= 0 ? rank : RecruitsWanted.Length)
        .FirstOrDefault();

    /// <summary>A night at the tavern heals every living hero for nothing.</summary>
    private void Rest(Village village)
    {
        if (!IsOpen(village, VillagerId.Tavern) || !Living.Any(hero => hero.Health < hero.Template!.Life))
            return;

        OpenService(village, VillagerId.Tavern, "Rest");
        village.Click("Beds/Sleep");
        CloseService(village, "Beds");
    }

    private void SellTheLoot(Village village)
    {
        if (!Profile.HasLootInBag() || !IsOpen(village, VillagerId.Merchant))
            return;

        OpenService(village, VillagerId.Merchant, "Trade");
        var deal = host.FindControl("Trade/Deal!");
        host.Click(deal);
        host.Step();
        host.Click(deal);
        host.RunFor(1);
        CloseService(village, "Trade");
    }

    /// <summary>A healing potion into each free slot of each hero's belt, while the purse allows.</summary>
    private void BuyPotions(Village village)
    {
        var price = PriceOf(HealingPotion);
        if (!IsOpen(village, VillagerId.Alchemist) || Profile.Gold < price)
            return;

        OpenService(village, VillagerId.Alchemist, "Potions");
        foreach (var hero in Living.ToList())
        {
            village.Click(village.Portrait(hero.Id));
            for (var bought = KitCount(hero, SpecialPowerTypeId.Potion); bought < hero.Template!.MaxPotions && Profile.Gold >= price; bought++)
            {
                var gold = Profile.Gold;
                village.Click($"Shelf/{HealingPotion}", "Potions/Purchase");
                if (Profile.Gold == gold)
                    break;
            }
        }

        CloseService(village, "Potions");
    }

    /// <summary>One pot at a time to each hero in turn: a power he lacks first, else the least raised of his own.</summary>
    private void LearnPowers(Village village)
    {
        if (!IsOpen(village, VillagerId.Magician) || Profile.MagicPots == 0)
            return;

        OpenService(village, VillagerId.Magician, "Powers");
        var learners = Living.ToList();
        while (Profile.MagicPots > 0 && learners.Count > 0)
        {
            foreach (var hero in learners.ToList())
            {
                village.Click(village.Portrait(hero.Id));
                var pots = Profile.MagicPots;
                if (NextLesson(hero) is { } lesson)
                    village.Click($"Lessons/{lesson}", "Powers/Learn");
                if (Profile.MagicPots == pots)
                    learners.Remove(hero);
                if (Profile.MagicPots == 0)
                    break;
            }
        }

        CloseService(village, "Powers");
    }

    private string? NextLesson(CheckpointHeroData hero)
    {
        var lessons = host.FindControl("Lessons").Children
            .Select(slot => (slot.Name, Power: slot.Get<UILearnPowerOrSkillSlot>()?.PrefabRef?.Get<MagicPower>()))
            .Where(lesson => lesson.Power is not null && lesson.Name.StartsWith("Lesson", StringComparison.Ordinal))
            .Select(lesson => (lesson.Name, Power: lesson.Power!, Known: hero.Items.Find(item => item.Id == lesson.Power!.Name)))
            .Where(lesson => lesson.Known is null || lesson.Known.Upgrades < lesson.Power.MaxUpgrades)
            .ToList();
        return lessons.OrderBy(lesson => lesson.Known is null ? -1 : lesson.Known.Upgrades).Select(lesson => lesson.Name).FirstOrDefault();
    }

    /// <summary>Crafts the cheapest artifacts that the gold beyond what is kept back pays for.</summary>
    private void CraftArtifacts(Village village)
    {
        if (!IsOpen(village, VillagerId.Blacksmith) || Affordable(village) is null)
            return;

        OpenService(village, VillagerId.Blacksmith, "Craft");
        for (var crafted = 0; Affordable(village) is { } artifact && crafted < 20; crafted++)
        {
            // The anvil's arrows stop at either end of what remains to be made.
            var remaining = village.Screens.GetRemainingArtifactsToBeCrafted();
            var wanted = remaining.IndexOf(artifact);
            for (var turns = 0; village.Screens.BlacksmithCraftItemIndex != wanted && turns < remaining.Count; turns++)
                village.Click(village.Screens.BlacksmithCraftItemIndex < wanted ? "Anvil/Next" : "Anvil/Previous");
            if (village.Screens.BlacksmithCraftItemIndex != wanted)
                break;

            var made = Profile.ArtifactsCrafted.Count;
            village.Click("Forge/Craft");
            if (Profile.ArtifactsCrafted.Count == made)
                break;
        }

        CloseService(village, "Forge");
    }

    private static SceneObject? Affordable(Village village) => village.Screens.GetRemainingArtifactsToBeCrafted()
        .Where(artifact => artifact.Require<MagicPower>().Gold <= Profile.Gold - GoldKeptBack)
        .OrderBy(artifact => artifact.Require<MagicPower>().Gold)
        .FirstOrDefault();

    /// <summary>Puts each crafted artifact that nobody wears on the first hero who may wear it.</summary>
    private void EquipArtifacts(Village village)
    {
        var unworn = Profile.ArtifactsCrafted.Where(artifact => !Profile.Heroes.Exists(hero => hero.Items.Exists(item => item.Id == artifact))).ToList();
        if (unworn.Count == 0 || !IsOpen(village, VillagerId.Blacksmith))
            return;

        OpenService(village, VillagerId.Blacksmith, "Equipment");
        foreach (var artifact in unworn)
        {
            foreach (var hero in Living.Where(hero => KitCount(hero, SpecialPowerTypeId.Artifact) < hero.Template!.MaxArtifacts))
            {
                village.Click(village.Portrait(hero.Id));
                village.Click($"Rack/{artifact}", "Armoury/Equip");
                if (hero.Items.Exists(item => item.Id == artifact))
                    break;
            }
        }

        CloseService(village, "Armoury");
    }

    private static int KitCount(CheckpointHeroData hero, SpecialPowerTypeId kind) =>
        hero.Items.Count(item => MagicPower.LoadTemplate(item.Id)?.Get<MagicPower>()?.Type == kind);

    private static int PriceOf(string power) => MagicPower.LoadTemplate(power)?.Get<MagicPower>()?.Gold ?? int.MaxValue;

    /// <summary>Closes the service's window with its own button, if it is still open, and waits for the street.</summary>
    private void CloseService(Village village, string window)
    {
        if (village.IsPopupOpen)
        {
            try
            {
                village.Click($"{window}/Close");
            }
            catch (InvalidOperationException)
            {
                host.Press(Key.Escape);
            }
        }

        host.RunFor(1);
    }
}
