/*
 * Copies the unit's values in the constructor and hands them to the bars in Start, so changes made
 * to the unit in between do not show early.
 */
namespace RavenmoorSilverlight;

/// <summary>Sets a unit's bars to the health and mana it had when the event was made.</summary>
public sealed class UpdateHealthEvent : PresentationEvent
{
    public readonly SceneObject DefenderRef;
    public readonly int NewHealth;
    public readonly int MaxHealth;
    public readonly int Mana;
    public readonly int MaxMana;
    public readonly bool IsFriendly;

    public UpdateHealthEvent(SceneObject characterRef)
    {
        DefenderRef = characterRef;
        // With no unit to read, the numbers stay zero and IsFriendly stays false.
        if (ViewOf(characterRef)?.MapObjectRef is not { } unit)
            return;

        NewHealth = unit.Health;
        (MaxHealth, IsFriendly) = HitFeedback.BarOf(unit);
        Mana = unit.ManaRemaning;
        MaxMana = unit.MaxMana;
    }

    public override void Start()
    {
        var view = ViewOf(DefenderRef);
        view?.OnManaBarChanged(Mana, MaxMana, false);
        view?.OnHealthBarChanged(NewHealth, MaxHealth, IsFriendly);
        End();
    }
}
