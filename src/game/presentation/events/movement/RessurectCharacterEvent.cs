namespace RavenmoorSilverlight;

/// <summary>Shows a revived unit again, on the cell where the rules have it when the event starts.</summary>
public sealed class RessurectCharacterEvent(SceneObject characterRef) : PresentationEvent
{
    public readonly SceneObject CharacterRef = characterRef;

    public override void Start()
    {
        if (ViewOf(CharacterRef)?.MapObjectRef is { } unit)
            Stage.Place(CharacterRef, unit.Position);
        Stage.Switch(CharacterRef, true);
    }

    public override void Update() => End();
}
