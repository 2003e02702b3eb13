namespace RavenmoorSilverlight;

/// <summary>What a key can be bound to; the index into <see cref="InputScript.KeyBindings"/>.</summary>
public enum KeyBindId
{
    None,
    ScrollUp,
    ScrollRight,
    ScrollLeft,
    ScrollDown,
    AlternativeScrollUp,
    AlternativeScrollRight,
    AlternativeScrollLeft,
    AlternativeScrollDown,
    ZoomIn,
    ZoomOut,
    CenterCamera,
    ChangeCharacter,
    UseSpell1,
    UseSpell2,
    UseSpell3,
    UseSpell4,
    UseSpell5,
    UseSpell6,
    UseSpell7,
    UseSpell8,
    UseSpell9,
    StandGround,
    SwapCharacters,
    Count,
}
