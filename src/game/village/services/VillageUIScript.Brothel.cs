namespace RavenmoorSilverlight;

// Each hero who visits the brothel takes a random bonus into his next mission.
public sealed partial class VillageUIScript
{
    private const int BrothelFeePerHero = 150;

    [Wired] public SceneObject UIBrothelFun = null!;

    /// <summary>
    /// Three slots built like <see cref="UIPartySlots"/>, with <see cref="UIDragAndDropType.DragOutFromBrothel"/>.
    /// </summary>
    [Wired] public SceneObject[] UIBrothelSlots = null!;

    public void OnBeginTalkToBrothelHaveFun()
    {
        if (!TryBeginService(VillagerId.Brothel))
            return;

        OpenPopup(UIBrothelFun);
        SetPartyInitialDragStatus(UIDragAndDropType.DragHeroToBrothel, shouldBeAlive: true);
        EmptyHeroSlots(UIBrothelSlots);
    }

    public int GetBrotherTotalCost() => BrothelFeePerHero * HeroesIn(UIBrothelSlots).Count;

    public void OnAcceptBrothelFun()
    {
        var cost = GetBrotherTotalCost();
        if (Profile.Gold < cost)
        {
            Refuse(VillagerId.Brothel, "My elixirs are not for free! Come back when you have more gold!");
        }
        else
        {
            HeroesIn(UIBrothelSlots).ForEach(GrantBonus);
            Settle(gold: -cost);
            Say(VillagerId.Brothel, "Good luck on your quest!");

            // A pad can still press accept while the popup fades.
            EmptyHeroSlots(UIBrothelSlots);
        }

        UpdatePartyFromCheckpointData();
        OnCloseBothelFun();
    }

    public void OnCloseBothelFun() => CloseService();

    public void OnBeginTalkToBrothelGoodbye() => HideButtons(VillagerId.Brothel);

    /// <summary>Leaves in the pad's list of heroes those who have neither a slot nor a bonus yet.</summary>
    public void UpdateBrotherPartySelect() => NarrowHeroList(UIBrothelSlots, hero => hero.AdvenutureBonus is not []);

    private void NarrowHeroList(SceneObject[] slots, Func<PlayerProfileData.CheckpointHeroData, bool> isRuledOut)
    {
        // Whoever the popup itself refuses, such as the dead in the brothel, stays refused.
        foreach (var slot in Strip)
            slot.Offer(alpha: 1, slot.DragIcon.ShouldBeEnabledForDrag);

        foreach (var hero in HeroesIn(slots).Concat(Profile.Heroes.Where(isRuledOut)))
            DisableHeroToSelect(hero.Id);
    }

    private void GrantBonus(PlayerProfileData.CheckpointHeroData hero)
    {
        var bonus = (HeroBonusStart)Chance.Between(0, (int)HeroBonusStart.Count);
        hero.AdvenutureBonus.Add(bonus);
        GetPartySlotForHero(hero.Id)?.Speak(bonus switch
        {
            HeroBonusStart.ExtraHealth => "My health has increased!",
            HeroBonusStart.ExtraAttack => "My attack has increased!",
            _ => "My magic resistance has increased!",
        });
    }
}
