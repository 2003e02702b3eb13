namespace RavenmoorSilverlight;

/// <summary>A button that asks for the scene "Village". The game has none of that name, so leave it unbound.</summary>
public sealed class ExitGameClickScript : Component
{
    public void OnClick() => Scenes.Load("Village");
}
