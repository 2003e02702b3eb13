/*
 * The friend is chosen and announced before the champion dies, and raised only afterwards, with
 * CursedEnemy carrying the choice between the two calls.
 */
namespace RavenmoorSilverlight;

/// <summary>A dying champion raises one fallen friend to full life, once.</summary>
public sealed class rvScriptRessurectOnDeath : DeathRattle
{
    private const int FullLife = 3;

    /// <summary>The fallen friend to raise.</summary>
    public MapObject? CursedEnemy;

    public bool hasTriggered;

    public override void OnBeforeDeath(MapObject character, MapObject? killer)
    {
        var fallen = character.FriendsInRoom().Where(unit => unit.IsDead && !unit.SpellModifiers.IsIllusion);
        // With no fallen friend, CursedEnemy stays null and OnAfterDeath does nothing.
        if (hasTriggered || Dice.PickOrNone(fallen) is not { } friend)
            return;

        CursedEnemy = friend;
        SayLastWords(character, "Rise my brothers!");
    }

    public override void OnAfterDeath(MapObject character, MapObject? killer)
    {
        if (hasTriggered || CursedEnemy is null)
            return;

        // Spent only by an actual raising, so a death without a candidate leaves it unused.
        hasTriggered = true;
        AppSupportFunctions.RessurectCreature(CursedEnemy, FullLife, hasActions: false);
    }
}
