namespace RavenmoorSilverlight;

/// <summary>Sets a text floating up from a cell, if the player wants them and the pool has one free.</summary>
public sealed class PlayTextEffectEvent(string text, TextEffectTemplateId template, GridCell location)
    : PresentationEvent
{
    public readonly string Text = text;
    public readonly TextEffectTemplateId TemplateId = template;
    public readonly GridCell Location = location;
    public SceneObject? AnimatedObject;

    private Color TextColor => TemplateId switch
    {
        TextEffectTemplateId.Gold => Color.FromBytes(255, 235, 4),
        TextEffectTemplateId.Heal => Color.Green,
        _ => Color.Red,
    };

    public override void Start()
    {
        AnimatedObject = Options.TextEffects ? DungeonInput.GetAvaiableTextEffect() : null;
        AnimatedObject?.Position = Helpers.GetRenderCoordinatesFromGridCell(Location, MapLayerId.Effects);
        AnimatedObject?.Get<TextEffect>()?.Play(Text, TextColor);
        End();
    }
}
