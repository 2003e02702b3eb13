namespace RavenmoorSilverlight;

/// <summary>Selects and outlines the hero who plays next; with no hero it clears the selection.</summary>
public sealed class SelectCharacterEvent(SceneObject? character) : PresentationEvent
{
    public readonly SceneObject? Character = character;

    /// <summary>The outline colour of a party member. All heroes share one.</summary>
    public static Color GetColorForCharacterInParty(SceneObject? character) => Color.Green;

    public override void Start()
    {
        var hero = Character.Exists() ? Character : null;
        ActiveUnitHighlight.MoveTo(hero, GetColorForCharacterInParty(hero));
        DungeonInput.SelectCharacter(hero);
        End();
    }
}
