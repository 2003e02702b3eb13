namespace RavenmoorSilverlight;

/// <summary>Shows its view's second variation when A is pressed.</summary>
public sealed class TestTrapSCript : Component
{
    public bool HasStarted;

    protected override void OnFrame()
    {
        if (Input.Of(Key.A).Pressed)
            Require<WorldObjectScript>().Activate(1);
    }
}
