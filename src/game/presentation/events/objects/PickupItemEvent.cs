namespace RavenmoorSilverlight;

/// <summary>Takes a picked-up item off the floor, or the loot out of a chest.</summary>
public sealed class PickupItemEvent(SceneObject? characterRef, SceneObject itemPickedup) : PresentationEvent
{
    public readonly SceneObject? CharacterRef = characterRef;
    public readonly SceneObject ItemPickedup = itemPickedup;
    public float Timer;

    public override void Start()
    {
        Stage.PlaySound(ItemPickedup, sounds => sounds.OnPickup);
        if (ItemPickedup.Get<MapObjectDataScript>()?.Type == MapObjectType.Chest)
            Stage.HideLoot(ViewOf(ItemPickedup));
        else
            Stage.Switch(ItemPickedup, false);
        End();
    }
}
