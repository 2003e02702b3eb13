using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

// The first tap on a villager starts a conversation, and the second opens his service.
public sealed partial class VillageUIScript
{
    private const string RightGuardName = "guardRight";

    private static readonly VillagerId[] Villagers = Enum.GetValues<VillagerId>();

    /// <summary>
    /// The eight villagers in the order of <see cref="VillagerId"/>, named as <see cref="VillagerRules"/> says.
    /// </summary>
    [Wired] public ConversationWithVillageNPCScript[] NPCConversations = null!;

    /// <summary>The camera that films the panorama.</summary>
    [Wired] public Camera WorldCamera = null!;

    /// <summary>The layers of the villagers' colliders.</summary>
    public int RaycastMask = Layers.World;

    // The buttons that a conversation offers. Each group starts inactive.
    [Wired] public SceneObject ConversationWithBrothelButtons = null!;
    [Wired] public SceneObject ConversationWithGravediggerButtons = null!;
    [Wired] public SceneObject ConversationWithElderButtons = null!;
    [Wired] public SceneObject ConversationWithMagicianButtons = null!;
    [Wired] public SceneObject ConversationWithTavernButtons = null!;
    [Wired] public SceneObject ConversationWithMerchantButtons = null!;
    [Wired] public SceneObject ConversationWithAlchemistButtons = null!;
    [Wired] public SceneObject ConversationWithBlacksmithButtons = null!;

    /// <summary>A second group for the elder, which no code shows.</summary>
    public SceneObject? ConversationWithElderAdventureButtons;

    // The "new" marks, with the states "Visible" and "Hidden".
    [Wired] public SceneObject ExclamationBrothel = null!;
    [Wired] public SceneObject ExclamationGravedigger = null!;
    [Wired] public SceneObject ExclamationElder = null!;
    [Wired] public SceneObject ExclamationMagician = null!;
    [Wired] public SceneObject ExclamationTavern = null!;
    [Wired] public SceneObject ExclamationMerchant = null!;
    [Wired] public SceneObject ExclamationAlchemist = null!;
    [Wired] public SceneObject ExclamationBlacksmith = null!;

    // The greetings.
    [Wired] public SoundSource HarlotAlmbient = null!;
    [Wired] public SoundSource GravediggerAmbient = null!;
    [Wired] public SoundSource ElderAlmbient = null!;
    [Wired] public SoundSource MagicianAlmbient = null!;
    [Wired] public SoundSource TavernAlmbient = null!;
    [Wired] public SoundSource MerchantAlmbient = null!;
    [Wired] public SoundSource AlchemistAlmbient = null!;
    [Wired] public SoundSource BlacksmithAmbient = null!;

    public ConversationWithVillageNPCScript? ActiveConversation;

    // The villager in conversation, once he has stood on the screen.
    private ConversationWithVillageNPCScript? villagerSeenInConversation;
    public ConversationWithVillageNPCScript? lastHighlitedObject;

    public ConversationWithVillageNPCScript Npc(VillagerId villager) => NPCConversations[(int)villager];

    public void DetectClicksInTherHeroScene()
    {
        if (!Input.Mouse(0).Released || !HasProfile || VillageScrollerScript.IsTouchedOverUI())
            return;

        if (GetTopMostObject()?.Get<ConversationWithVillageNPCScript>() is not { } npc)
            return;

        if (npc != ActiveConversation)
            ActivateNPC(npc);
        else if (npc.Name == RightGuardName)
            OnBeginTalkToGuardRight();
        else if (Identify(npc) is { } villager && villager.IsUnlockedFor(Profile))
            OpenServiceOf(villager);
    }

    /// <summary>
    /// Ends the conversation with a villager whom the street has been dragged away from. His buttons stay at the
    /// bottom of the screen, and would seem to belong to whoever stands there now. One who was talked to while
    /// beyond the edge of the screen, as the pad and the gates may do, is left alone until he has been in view.
    /// </summary>
    public void EndConversationOutOfView()
    {
        if (ActiveConversation is not { } npc || Identify(npc) is null || !IsFrameClosed)
            return;

        if (WorldCamera.WorldToViewport(npc.SceneObject.Position).X is >= 0 and <= 1)
            villagerSeenInConversation = npc;
        else if (villagerSeenInConversation == npc && !Panorama.IsScrolling)
            ActivateNPC(null);
    }

    /// <summary>
    /// The nearest object under the pointer. Of two at the same depth, the one that is hit later wins.
    /// </summary>
    public SceneObject? GetTopMostObject()
    {
        var ray = WorldCamera.ScreenToRay(Input.PointerPosition);
        return Picking.CastAll(ray, RaycastMask)
            .Concat(Picking.CastAll(Intersections.MirroredInDepth(ray), RaycastMask))
            .Select(hit => hit.SceneObject)
            .Reverse()
            .MinBy(target => target.Position.Z);
    }

    /// <summary>Ends the conversation under way, and starts one with the villager given, if any.</summary>
    public void ActivateNPC(ConversationWithVillageNPCScript? hover)
    {
        ActiveConversation?.SetAlphaStrength(full: false);
        ActiveConversation?.HideHighlightText();
        EndConversation();
        if (hover is null)
            return;

        hover.ShowHighlightText();
        lastHighlitedObject = ActiveConversation = hover;

        var isOpen = IsOpenForBusiness(hover);
        if (hover.Name == RightGuardName)
            OnBeginTalkToGuardRight();
        else if (isOpen && Identify(hover) is { } villager)
            Greet(villager);

        hover.ConstantHighlightOn(isOpen);
        hover.SetAlphaStrength(full: true);
    }

    public void EndConversation()
    {
        if (ActiveConversation is not { } npc)
            return;

        Array.ForEach(Villagers, HideButtons);
        npc.Stop();

        // Stopping leaves everyone green, which would promise a service that is still locked.
        npc.ConstantHighlightOn(IsOpenForBusiness(npc));
        ActiveConversation = null;
    }

    public void OpenServiceOf(VillagerId villager) => StallOf(villager).OpenService();

    public void OnBeginTalkToBrothel() => Greet(VillagerId.Brothel);

    public void OnBeginTalkToGravedigger() => Greet(VillagerId.Gravedigger);

    public void OnBeginTalkToElder() => Greet(VillagerId.Elder);

    public void OnBeginTalkToMagician() => Greet(VillagerId.Magician);

    public void OnBeginTalkToTavern() => Greet(VillagerId.Tavern);

    public void OnBeginTalkToMerchant() => Greet(VillagerId.Merchant);

    public void OnBeginTalkToAlchemist() => Greet(VillagerId.Alchemist);

    public void OnBeginTalkToBlacksmith() => Greet(VillagerId.Blacksmith);

    private static VillagerId? Identify(ConversationWithVillageNPCScript npc) =>
        Array.FindIndex(Villagers, villager => villager.ObjectName() == npc.Name) is >= 0 and var index
            ? Villagers[index]
            : null;

    private static bool IsOpenForBusiness(ConversationWithVillageNPCScript npc) =>
        !HasProfile || Identify(npc)?.IsUnlockedFor(Profile) != false;

    /// <summary>
    /// Sets up everything that depends on the profile, since the last party to come may have been another.
    /// </summary>
    private void PresentVillagers()
    {
        foreach (var villager in Villagers)
        {
            var (npc, isUnlocked) = (Npc(villager), villager.IsUnlockedFor(Profile));
            npc.SceneObject.IsActive = villager.IsPresentFor(Profile);
            StallOf(villager).Mark.SetState(villager.HasNewsFor(Profile) ? PopupStates.Visible : PopupStates.Hidden);
            if (villager == VillagerId.Elder)
                continue;

            npc.ConstantHighlightOn(isUnlocked);
            if (isUnlocked)
                npc.ShowUnlockedDescription();
            else
                npc.ShowLockedDescription();
        }
    }

    private void Greet(VillagerId villager)
    {
        var stall = StallOf(villager);
        stall.Buttons.IsActive = true;
        Play(stall.Greeting);
        if (villager == VillagerId.Brothel)
            RecordVisit(villager);
    }

    private void HideButtons(VillagerId villager) => StallOf(villager).Buttons.IsActive = false;

    /// <summary>What every service does before it opens its popup, its tip included the first time.</summary>
    /// <returns>False, with nothing done, while another popup is open.</returns>
    private bool TryBeginService(VillagerId villager)
    {
        if (!IsFrameClosed)
            return false;

        if (villager != VillagerId.Brothel)
            RecordVisit(villager);

        SetIPadParty();
        HideButtons(villager);

        // The pad shows the tip before it knocks; the pointer opens at once, so the tip comes over the popup.
        if (villager.Tip() is { } tip)
            ShowTutorial(tip);

        return true;
    }

    private void RecordVisit(VillagerId villager)
    {
        if (villager.VisitedFlag(Profile))
            return;

        villager.VisitedFlag(Profile) = true;
        Profile.SaveToDisk();
        RetireMark(villager);
    }

    private void RetireMark(VillagerId villager)
    {
        if (!villager.HasNewsFor(Profile))
            StallOf(villager).Mark.Dismiss(PopupStates.Hidden);
    }

    private Stall StallOf(VillagerId villager) => villager switch
    {
        VillagerId.Brothel =>
            new(ConversationWithBrothelButtons, ExclamationBrothel, HarlotAlmbient, OnBeginTalkToBrothelHaveFun),
        VillagerId.Gravedigger => new(
            ConversationWithGravediggerButtons,
            ExclamationGravedigger,
            GravediggerAmbient,
            OnBeginTalkToGravediggerRessurectHeroes),
        VillagerId.Elder =>
            new(ConversationWithElderButtons, ExclamationElder, ElderAlmbient, OnBeginTalkToElderQuest),
        VillagerId.Magician =>
            new(ConversationWithMagicianButtons, ExclamationMagician, MagicianAlmbient, OnBeginTalkToMagicianPowers),
        VillagerId.Tavern =>
            new(ConversationWithTavernButtons, ExclamationTavern, TavernAlmbient, OnBeginTalkToTavernRecruit),
        VillagerId.Merchant =>
            new(ConversationWithMerchantButtons, ExclamationMerchant, MerchantAlmbient, OnBeginTalkToMerchantTrade),
        VillagerId.Alchemist => new(
            ConversationWithAlchemistButtons, ExclamationAlchemist, AlchemistAlmbient, OnBeginTalkToAlchemistPotions),
        VillagerId.Blacksmith => new(
            ConversationWithBlacksmithButtons,
            ExclamationBlacksmith,
            BlacksmithAmbient,
            OnBeginTalkToBlacksmithBuyArtifacts),
        _ => throw new ArgumentOutOfRangeException(nameof(villager)),
    };

    /// <summary>What the scene holds for one villager, and the way into his service.</summary>
    private sealed record Stall(SceneObject Buttons, SceneObject Mark, SoundSource Greeting, Action OpenService);
}
