namespace RavenmoorSilverlight;

// Components without behaviour, by which a control can be found or told apart.

/// <summary>Marks the inventory strip at the foot of the screen.</summary>
public sealed class BottomInterfaceScript : Component;

/// <summary>Marks a character's statistics panel.</summary>
public sealed class CharacterStatsScript : Component;

/// <summary>Marks the screen on which spell slots are arranged.</summary>
public sealed class ManageSpellSlotsUIScript : Component;

/// <summary>Marks a speech bubble that belongs to one character.</summary>
public sealed class ChatBubbleOnCharacter : Component;

/// <summary>Marks the log of chat lines.</summary>
public sealed class ChatLogScript : Component;

/// <summary>Marks an end screen.</summary>
public sealed class VictoryDefeatScreenScript : Component;

/// <summary>Marks a player's picture.</summary>
public sealed class PlayerProfileIconInGameScript : Component;

/// <summary>Marks a picture that is meant to fill the screen's height.</summary>
public sealed class FixSpriteHeightToFullHeight : Component;

/// <summary>Marks a picture of a power.</summary>
public sealed class PowerBarItemScript : Component
{
    public MagicPower? PowerDisplayed;
}

/// <summary>Marks an end-of-turn button. It is the stand-ground slot that ends a turn.</summary>
public sealed class EndOfturnButtonScript : Component
{
    public void OnClick()
    {
    }
}
