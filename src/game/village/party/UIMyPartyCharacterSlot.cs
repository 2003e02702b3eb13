namespace RavenmoorSilverlight;

/// <summary>One hero in the party strip: his portrait, which can be tapped or dragged, and his speech bubble.</summary>
public sealed class UIMyPartyCharacterSlot : Component, IClickListener
{
    private const float SecondsPerLetter = 0.015f;

    /// <summary>The slot's place in the strip.</summary>
    public int SlotIndex;
    [Wired] public VillageUIScript VillageUIRef = null!;

    /// <summary>The portrait. Its object carries a <see cref="UIDragIconScript"/>.</summary>
    [Wired] public Picture Icon = null!;
    [Wired] public Picture DeadIcon = null!;

    /// <summary>Marks the selected hero. Its object starts inactive.</summary>
    [Wired] public AlphaPulseLoopScript Glow = null!;

    /// <summary>The speech bubble, which is switched on and off. It starts inactive.</summary>
    [Wired] public SceneObject Chatbox = null!;
    [Wired] public Label ChatText = null!;
    [Wired] public TextTyperScript TextTyper = null!;
    public Shader MyGrayscaleShader = Shader.InterfaceGrey;

    public Material MyGrayscaleMaterial => field ??= new Material(MyGrayscaleShader, Icon.Sprite?.Texture);

    public UIDragIconScript DragIcon => Icon.Require<UIDragIconScript>();

    public void SetIcon(Sprite? sprite)
    {
        Icon.SceneObject.SetSprite(sprite);
        MyGrayscaleMaterial.Texture = sprite?.Texture;
    }

    public void SetDeadthStatus(bool isDead)
    {
        DeadIcon.SceneObject.IsActive = isDead;
        Icon.Material = isDead ? MyGrayscaleMaterial : null;
    }

    /// <summary>Poison does not show in the strip.</summary>
    public void SetPosionedStatus(bool isPoisoned) { }

    /// <summary>A line held back until the hero who speaks before him has finished.</summary>
    private string? waitingLine;

    /// <summary>
    /// The portraits stand closer together than a bubble is wide, so the strip speaks one hero at a time: a line
    /// said while another hero talks, as when several leave the brothel, waits its turn in the order of the slots.
    /// </summary>
    public void Speak(string text)
    {
        if (IsOthersTurn())
        {
            waitingLine = text;
            return;
        }

        waitingLine = null;
        TextTyper.Type(text, SecondsPerLetter);
        ChatText.SceneObject.SetText("");
        Chatbox.IsActive = true;
    }

    public void Speak(string[] texts) => Speak(Chance.Pick(texts));

    public void Test() => Speak("That will prove usefull!");

    public void OnClicked(PointerEvent pointer) => VillageUIRef.OnHeroTapped(this);

    private bool IsOthersTurn() => VillageUIRef.Strip.Any(other => other != this && other.SceneObject.IsActiveInHierarchy
        && (other.Chatbox.IsActive || (other.waitingLine is not null && other.SlotIndex < SlotIndex)));

    /// <summary>Shows a hero, or hides the slot if there is none for it.</summary>
    internal void Show(PlayerProfileData.CheckpointHeroData? hero)
    {
        DragIcon.HeroId = hero?.Id;
        SceneObject.IsActive = hero is not null;
        if (hero is null)
            return;

        Icon.SceneObject.IsActive = true;
        SetIcon(hero.Template?.Get<WorldObjectScript>()?.PortaitIcon);
        SetDeadthStatus(hero.IsDead);
    }

    internal void Offer(float alpha, bool canBeDragged)
    {
        Icon.SceneObject.SetOpacity(alpha);
        DragIcon.IsEnabled = canBeDragged;
    }

    protected override void OnFrame()
    {
        if (waitingLine is not null && !IsOthersTurn())
            Speak(waitingLine);

        if (!Chatbox.IsActive)
            return;

        ChatText.SceneObject.SetText(TextTyper.TextTyped);
        Chatbox.IsActive = !TextTyper.IsCompleted;
    }
}
