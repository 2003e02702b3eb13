using static RavenmoorSilverlight.AppSupportFunctions;
using static RavenmoorSilverlight.PlayerProfileData;

namespace RavenmoorSilverlight;

/// <summary>Loot that lies on the floor for a hero to take, unless it is guarded.</summary>
public abstract class Pickup : Treasure
{
    public sealed override bool CanBePickedUp(MapObject activator, MapObject tile)
    {
        if (Get<rvScriptGuardedObject>()?.IsGuarded() != true)
            return IsLootBelongToMe(activator);

        Say(activator, "This item is guarded.");
        return false;
    }

    public sealed override void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger)
    {
        if (IsLootBelongToMe(activator))
            Collect(activator);
    }

    /// <summary>Adds an item to what the party takes home at the end of the mission.</summary>
    protected static void PutInBag(string id, ItemDropId type = ItemDropId.Default) =>
        Session.ItemsEarned.Add(new ItemDropData { Type = type, Id = id, Count = 1 });

    protected abstract void Collect(MapObject hero);
}
