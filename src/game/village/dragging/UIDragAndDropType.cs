namespace RavenmoorSilverlight;

/// <summary>What dragging an icon is for.</summary>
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
    DragOutFromGraveyard,
    DragOutFromMerchant,
    DragPotToSkill,
    DragHeroToUnlockToMyParty,
}
