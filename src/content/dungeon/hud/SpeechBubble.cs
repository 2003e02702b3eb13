namespace Ravenmoor.Content;

/// <summary>The one speech bubble, which stands in the world over whoever speaks.</summary>
internal static class SpeechBubble
{
    /// <summary>World units to a unit of the bubble: at the default zoom its type is as large as the HUD's.</summary>
    private const float Scale = 0.0116f;
    private const float Width = 440;
    private const float TailHeight = 22;
    private const float Padding = 20;

    public static CharacterTalkUITextScript Build()
    {
        var canvas = new SceneObject("Speech").Add(new Canvas { IsInWorld = true }).SceneObject;
        var anchor = canvas.AddChild("Speaker").Place(Anchor.Center);
        var bubble = anchor.AddContainer("Bubble").Place(Anchor.Center).Scaled(Scale).AsPopup(Theme.QuickSeconds);
        var body = bubble.AddPlainImage("Body", "UI/Bubble")
            .Place(Anchor.Center, 0, -TailHeight, Width, 100).Pivoted(Anchor.Bottom);
        body.AddPlainImage("Tail", "UI/BubbleTail").Place(Anchor.Bottom).Pivoted(Anchor.Center);
        var text = body.AddPlainLabel("Text", "")
            .Place(Anchor.Bottom, 0, Padding, Width - 2.5f * Padding, 0)
            .Require<Label>();
        text.MinimumFontSize = null;

        return anchor.Add(new CharacterTalkUITextScript
        {
            IsEnabled = false,
            TextTyper = anchor.Add<TextTyperScript>(),
            Text = text,
            OverheadTextBubble = bubble.Add(new OverheadBubbleChat
            {
                Background = body.Require<Picture>(),
                Text = text,
                ExtraHeight = 2 * Padding,
                ExtraStartY = 0,
            }),
        });
    }
}
