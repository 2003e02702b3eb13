/*
 * Builds each message by cloning the wired slot under this object and filling in its picture, name
 * and text; the slot then fades and destroys itself.
 */
namespace RavenmoorSilverlight;

/// <summary>A list of short messages that fade by themselves, the newest on top.</summary>
public sealed class UIChatManager : Component
{
    private const string TestName = "Traveller";
    private const string TestText = "Hey gyes how is it going?";

    [Wired] public UIChatSlot ChatPrefab = null!;

    public void CreateChat(Texture? icon, string displayName, string text)
    {
        var entry = ChatPrefab.SceneObject.Clone(SceneObject);
        (entry.SiblingIndex, entry.LocalPosition, entry.LocalScale) = (0, Vector3.Zero, Vector3.One);

        var slot = entry.Require<UIChatSlot>();
        (slot.Icon.Texture, slot.PlayerName.Text, slot.PlayerText.Text) = (icon, displayName, text);
        // Must follow the text, because the height is the text's preferred height plus MinSize;
        // the slot repeats this in every frame.
        slot.Resize();
    }

    public void CreateTestChat1() => CreateChat(Texture.White, TestName, TestText);

    public void CreateTestChat2() =>
        CreateChat(Texture.White, TestName, string.Join(' ', Enumerable.Repeat(TestText, 5)));
}
