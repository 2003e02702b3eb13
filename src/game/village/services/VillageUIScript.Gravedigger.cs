namespace RavenmoorSilverlight;

// The gravedigger raises any number of dead heroes for one share of the party's gold.
public sealed partial class VillageUIScript
{
    private const float GravediggersShare = 0.2f;

    [Wired] public SceneObject UIGravediggerRessurect = null!;

    /// <summary>Three slots built like <see cref="UIBrothelSlots"/>, and with the same kind of icon.</summary>
    [Wired] public SceneObject[] UIGraveSlots = null!;

    public static int GravediggersFee => (int)(Profile.Gold * GravediggersShare);

    public void OnBeginTalkToGravediggerRessurectHeroes()
    {
        if (!TryBeginService(VillagerId.Gravedigger))
            return;

        OpenPopup(UIGravediggerRessurect);
        SetPartyInitialDragStatus(UIDragAndDropType.DragHeroToGravedigger, shouldBeAlive: false);
        EmptyHeroSlots(UIGraveSlots);
    }

    /// <summary>Whether the raise button has anyone to raise: without, it would only close the window.</summary>
    public bool HasDeadInGraves() => HeroesIn(UIGraveSlots).Exists(hero => hero.IsDead);

    public void OnGravediggerAcceptRessurect()
    {
        // Only the dead count, so that a second press while the popup fades takes no second fee.
        if (HeroesIn(UIGraveSlots).FindAll(hero => hero.IsDead) is [_, ..] raised)
        {
            foreach (var hero in raised)
            {
                hero.IsDead = false;
                hero.RestoreHealth();
            }

            GetPartySlotForHero(Chance.Pick(raised).Id)?.Speak("It's good to be back.. above ground.");
            Settle(gold: -GravediggersFee);
            UpdatePartyFromCheckpointData();
        }

        OnCloseGravediggerRessurect();
    }

    public void OnCloseGravediggerRessurect() => CloseService();

    public void OnBeginTalkToGravediggerGoodbye() => HideButtons(VillagerId.Gravedigger);

    /// <summary>Leaves in the pad's list of heroes the dead who have no slot yet.</summary>
    public void UpdateGraveyardPartySelect() => NarrowHeroList(UIGraveSlots, hero => !hero.IsDead);
}
