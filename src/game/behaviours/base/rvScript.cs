namespace RavenmoorSilverlight;

/// <summary>
/// The base of every behaviour. The rules call its hooks on all behaviours of the objects involved in an operation,
/// dead, hidden or not; a hook changes the model at once and shows the outcome only by queuing presentation events.
/// </summary>
public partial class rvScript : Component
{
    /// <summary>The sound a behaviour plays when it fires.</summary>
    public SoundClip? OnSpellTriggerSfx;

    /// <summary>
    /// The map object this behaviour sits on. A power has none: it learns its unit from the hook arguments.
    /// </summary>
    public MapObject Me => Require<WorldObjectScript>().MapObjectRef;

    /// <summary>Asked of a defender who blocked or resisted a projectile; true shows it glancing off.</summary>
    public virtual bool IsProjectileDeflected(
        MapObject defender, MapObject attacker, AttackType? attackType, DamageType damageType, bool isFirstAttack) =>
        false;

    /// <summary>Asked of a defender with room to step back from a melee attack; true evades it.</summary>
    public virtual bool TestEvasion() => false;

    /// <summary>Asked of a defender before any damage; true avoids it all.</summary>
    public virtual bool TestManualDodge() => false;

    /// <summary>Raised on a defender who dodged a standard attack, before the attack is shown.</summary>
    public virtual void OnPlayManualDodge() { }

    /// <summary>Asked of the objects under a monster's next step; true ends its walk animation before it.</summary>
    public virtual bool ShouldCharacterStopMoving(MapObject activator) => false;

    /// <summary>Asked of a pickup; the first false leaves it lying.</summary>
    public virtual bool CanBePickedUp(MapObject activator, MapObject tile) => true;

    /// <summary>Asked of a power after the rules' own checks; false abandons the cast at no cost.</summary>
    public virtual bool CanSpellBeCasted(MapObject caster, ItemHolder itemHolder, GridCell gridLocation) => true;

    /// <summary>A text to append to a power's description in its tooltip.</summary>
    public virtual string? GetAfterDescriptionTooltipText() => null;

    /// <summary>Raised on the attacker, after the defender's <see cref="OnBeforeAttacked"/>.</summary>
    public virtual void OnBeforeAttack(MapObject attacker, MapObject defender, bool isFirstAttack) { }

    /// <summary>Raised on the attacker to deal the attack's damage.</summary>
    public virtual void OnAttack(MapObject attacker, MapObject defender, bool isFirstAttack) { }

    /// <summary>Raised on the attacker once the damage is dealt, whatever came of it.</summary>
    public virtual void OnAfterAttack(MapObject attacker, MapObject defender, bool isFirstAttack) { }

    /// <summary>Raised first of all on the defender, who is <paramref name="caster"/>.</summary>
    public virtual void OnBeforeAttacked(MapObject caster, MapObject attacker, bool isFirstAttack) { }

    /// <summary>Raised last of all on the defender, who is <paramref name="caster"/>, even a killed one.</summary>
    public virtual void OnAfterAttacked(MapObject caster, MapObject attacker, bool isFirstAttack) { }

    /// <summary>Raised on a defender who blocked or resisted a standard attack.</summary>
    public virtual void OnAfterBlockedAttack(
        MapObject defender, MapObject attacker, AttackType? attackType, DamageType damageType, bool isFirstAttack)
    { }

    /// <summary>
    /// Raised on an object when used or sprung; <paramref name="mechanismTriggger"/> means it was fired by name.
    /// </summary>
    public virtual void Trigger(MapObject activator, MapObject triggeredObject, bool mechanismTriggger) { }

    /// <summary>Not raised at present.</summary>
    public virtual void RemoteTrigger(MapObject activator, MapObject triggeredObject) { }

    /// <summary>Not raised at present.</summary>
    public virtual void OnDetected(MapObject activator, MapObject triggeredObject) { }

    /// <summary>Not raised at present.</summary>
    public virtual void CastBeforeMoving(MapObject caster, GridCell gridLocation) { }

    /// <summary>Raised on a hero whose walk left him without an action or without moves.</summary>
    public virtual void OnAfterMovedAttackOrCastedSpell() { }

    /// <summary>Raised on a unit that has taken gold from a chest or the floor.</summary>
    public virtual void OnPickupGold(MapObject activator, int amount) { }

    /// <summary>Raised on a power, its cost paid, to take effect.</summary>
    public virtual void OnCastThisSpell(MapObject caster, ItemHolder itemHolder, GridCell gridLocation) { }

    /// <summary>Raised on the caster just before <see cref="OnCastThisSpell"/>.</summary>
    public virtual void OnAboutToCastSpell(MapObject caster) { }

    /// <summary>Raised on the dealer of damage, right after the victim's <see cref="Hurt"/>.</summary>
    public virtual void IHurtSomeone(
        MapObject hurtCreature, MapObject me, AttackType? attackType, DamageType damageType, bool isDefaultAttack)
    { }

    /// <summary>Raised on a unit that has lost health, before it is killed.</summary>
    public virtual void Hurt(
        MapObject hurtCreature,
        MapObject? creatureWhoCausedHurt,
        AttackType? attackType,
        DamageType damageType,
        bool isDefaultAttack)
    { }

    /// <summary>Raised on a healed unit, with the amount asked for.</summary>
    public virtual void OnAfterHealed(MapObject character, int amount) { }

    /// <summary>Not raised at present.</summary>
    public virtual void OnHeroesTurnBeginsBeforeActivate(bool haveEnteredNewRoom) { }

    /// <summary>Raised on each object of the active room when its last monster is gone.</summary>
    public virtual void OnEndOfCombat(MapObject mapObject) { }

    /// <summary>Raised on each object of the active room when a turn begins.</summary>
    public virtual void TurnStart(MapObject mapObject) { }

    /// <summary>Raised on each object of <em>every</em> room when the party enters one, the first included.</summary>
    public virtual void OnEnterRoom(MapArea area) { }

    /// <summary>Raised like <see cref="OnEnterRoom"/>, right after it.</summary>
    public virtual void OnAfterEnterRoom(MapArea area) { }

    /// <summary>Raised on each object on the cells a unit has stepped onto, the unit included.</summary>
    public virtual void AfterWalkIn(MapObject character, MapObject tileWalkInto) { }

    /// <summary>Raised on each object on the cells a unit is about to leave, the unit included.</summary>
    public virtual void WalkOut(MapObject character, MapObject tileWalkOutFrom, GridCell newPosition) { }

    /// <summary>Not raised at present.</summary>
    public virtual void KilledCreature(MapObject killer, MapObject deadCreature) { }

    /// <summary>Raised on a dying unit before it is marked dead. It cannot prevent the death.</summary>
    public virtual void OnBeforeDeath(MapObject character, MapObject? killer) { }

    /// <summary>Raised on a unit that has just been marked dead.</summary>
    public virtual void OnAfterDeath(MapObject character, MapObject? killer) { }

    /// <summary>Tells a power which holder and unit it belongs to, right after <see cref="Created"/>.</summary>
    public virtual void Equiped(ItemHolder itemObject, MapObject character) { }

    /// <summary>Raised on a unit whose position has changed.</summary>
    public virtual void Moved(MapObject character, GridCell newPosition) { }

    /// <summary>Raised on a unit before each step it takes, except on a monster's own walk.</summary>
    public virtual void BeforeMoved(MapObject character, GridCell newPosition) { }

    /// <summary>Raised on a new object that has its template's values, but no position, health or area yet.</summary>
    public virtual void AfterSettingMapObjectDataValues(MapObject character) { }

    /// <summary>Not raised at present.</summary>
    public virtual void Explored(MapObject mapObjectExplored, MapObject explorer) { }

    /// <summary>Raised on a power whose level a runestone has raised.</summary>
    public virtual void OnUpgradedDuringGame(MapObject character, ItemHolder itemHolder) { }

    /// <summary>Sets the behaviour up once the map's values are applied. A held power may get this twice.</summary>
    public virtual void Created() { }

    /// <summary>Raised on every hero before the party changes room.</summary>
    public virtual void OnBeforeChangeRoom() { }

    /// <summary>Raised on each object of the room being entered, once the heroes are placed in it.</summary>
    public virtual void OnBeforeRoomActivated() { }

    /// <summary>Raised like <see cref="OnBeforeRoomActivated"/>, after all of those calls.</summary>
    public virtual void OnRoomActivated(MapObject owner) { }
}
