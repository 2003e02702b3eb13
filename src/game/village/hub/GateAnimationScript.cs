namespace RavenmoorSilverlight;

/// <summary>Raises the village gate by scrolling the texture of the <see cref="Renderer"/> on its object.</summary>
public sealed class GateAnimationScript : Component
{
    public bool IsOpening;

    /// <summary>How far the gate is open, as a share of its texture.</summary>
    public float Timer;
    public float GateOpenLimit = 0.7f;
    public float OpenSpeed = 0.5f;
    [Wired] public VillageScrollerScript VillageScoller = null!;
    [Wired] public VillageUIScript VillageUI = null!;

    public void Play() => IsOpening = true;

    /// <summary>The gate shuts by itself, once the party is out of sight of it.</summary>
    public void Reset() { }

    protected override void OnFrame()
    {
        if (IsOpening)
        {
            Raise();
        }
        else if (Timer < 0)
        {
            Timer = 0;
            Show();
        }
        else
        {
            Timer -= GameTime.Delta * OpenSpeed;
        }
    }

    private void Raise()
    {
        if (Gradually.Raise(ref Timer, OpenSpeed, GateOpenLimit))
        {
            IsOpening = false;
            VillageScoller.ScrollToTown();
            VillageUI.OnEnterVillage();
        }

        Show();
    }

    private void Show() => Require<Renderer>().Material.Offset = new Vector2(0, -Timer);
}
