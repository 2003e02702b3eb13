namespace RavenmoorSilverlight;

/// <summary>Rebuilds the HUD's power bar for a hero.</summary>
public sealed class UpdateSpellBarEvent(SceneObject character) : PresentationEvent
{
    public readonly SceneObject Character = character;

    public override void Start()
    {
        if (Character.Exists())
            Hud.CreateSlots(Character);
        End();
    }
}
