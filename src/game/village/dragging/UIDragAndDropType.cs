namespace RavenmoorSilverlight;

/// <summary>What dragging an icon means.</summary>
public enum UIDragAndDropType
{
    DragHeroToPartySlots,
    DragHeroToBrothel,
    DragHeroToCure,
    DragHeroToGravedigger,
    DragArtifactToSlot,
    DragArtifactOutFromInventoryBackToBlacksmith,
    DragPotionsToSlot,
    DragPotionOut,
    DragHeroToRest,
    DisabledDrag,
    DragOutFromCure,
    DragOutFromBrothel,
    DragOutFromRest,
    DragOutFromParty,

    /// <summary>Does nothing: the icons in the grave slots use <see cref="DragOutFromBrothel"/>.</summary>
    DragOutFromGraveyard,
    DragOutFromMerchant,
    DragPotToSkill,
    DragHeroToUnlockToMyParty,
}
