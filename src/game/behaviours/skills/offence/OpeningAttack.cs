using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>A skill that may give its holder a free attack on a random enemy as he enters a room.</summary>
public abstract class OpeningAttack(float pauseBeforeCamera, float pauseAfterCamera) : ItemScript
{
    protected void TryAttack(MapArea enteredArea, int chance)
    {
        // The hook also reaches a holder who lies dead or was left behind in another room.
        if (!Dice.Chance(chance) || Caster.IsDead || Caster.IsHidden || Caster.MapAreaRef != enteredArea
            || Dice.PickOrNone(Caster.TargetsInRoom()) is not { } target)
            return;

        var halfway = (target.PrefabInstanceRef.Position + Caster.PrefabInstanceRef.Position) / 2;
        new PauseTimeEvent(pauseBeforeCamera).PlayNow();
        new CameraEvent(halfway, instant: false, isRoomTransition: false).Queue();
        new PauseTimeEvent(pauseAfterCamera).PlayNow();
        LaunchAttackOnTile(Caster, target, isFirstAttack: true);
    }
}
