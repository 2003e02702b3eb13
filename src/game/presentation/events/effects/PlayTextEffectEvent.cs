namespace RavenmoorSilverlight;

/// <summary>Sets a text floating up from a cell, if the player wants them and the pool has one free.</summary>
public sealed class PlayTextEffectEvent(string text, TextEffectTemplateId template, GridCell location)
    : PresentationEvent
{
    public readonly string Text = text;
    public readonly TextEffectTemplateId TemplateId = template;
    public readonly GridCell Location = location;
    public SceneObject? AnimatedObject;

    private Color Color => TemplateId switch
    {
        TextEffectTemplateId.Gold => new(1, 235 / 255f, 4 / 255f, 1),
        TextEffectTemplateId.Heal => new(0, 1, 0, 1),
        _ => new(1, 0, 0, 1),
    };

    public override void Start()
    {
        AnimatedObject = Options.TextEffects ? DungeonInput.GetAvaiableTextEffect() : null;
        AnimatedObject?.Position = Helpers.GetRenderCoordinatesFromGridCell(Location, MapLayerId.Effects);
        AnimatedObject?.Get<TextEffect>()?.Play(Text, Color);
        End();
    }
}
