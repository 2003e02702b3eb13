using static RavenmoorSilverlight.AppSupportFunctions;

namespace RavenmoorSilverlight;

/// <summary>The status of a hero whose death calls a bolt down on a random enemy.</summary>
public sealed class rvScriptAlludanWrathActivated : rvScript
{
    private const string Effect = "ChaosLightingBolt";
    private const int Skulls = 3;

    public override void Created() => PreloadEffect(Effect);

    public override void OnAfterDeath(MapObject character, MapObject? killer)
    {
        if (Dice.PickOrNone(character.EnemiesInRoom()) is not { } enemy)
            return;

        PlayEffect(Effect, enemy.Position);
        ReceiveDamage(character, enemy, Skulls, DamageType.Chaos, isDefaultAttack: false);
    }
}
