using static RavenmoorSilverlight.GameObjectHighlightControllerScript;

namespace RavenmoorSilverlight;

/// <summary>Chooses the outline that tells what a tap on the object under the cursor would do.</summary>
internal static class HoverOutline
{
    /// <summary>The colour to outline an object in, or null when the hero has no business with it.</summary>
    public static Color? ColorFor(MapObject target, MapObject hero) => target.Type switch
    {
        MapObjectType.Trap => AppSupportFunctions.AreEnemies(target, hero) ? EnemyColor : FriendColor,
        MapObjectType.Character => IsFriendOfParty(target)
            ? SelectCharacterEvent.GetColorForCharacterInParty(target.PrefabInstanceRef)
            : EnemyColor,
        _ => IsUsable(target) ? InteractColor : null,
    };

    private static bool IsFriendOfParty(MapObject character) =>
        AppData.Session.HeroRefs is [var first, ..] && AppSupportFunctions.AreFriends(first, character);

    private static bool IsUsable(MapObject target) => target.Type switch
    {
        MapObjectType.Door => !target.IsOpen && !target.HasTriggered,
        MapObjectType.Chest => !target.IsLooted,
        MapObjectType.BreakableTreasure => !target.IsBroken,
        MapObjectType.ActivatePickup or MapObjectType.Trigger => !target.HasTriggered,
        MapObjectType.Searchable => !target.HasSearched,
        MapObjectType.DungeonExit or MapObjectType.HiddenTreasure or MapObjectType.Teleporter
            or MapObjectType.Pickup or MapObjectType.ItemTrigger => true,
        _ => false,
    };
}
