namespace RavenmoorSilverlight;

/// <summary>
/// Turns one tap into skipping the opening movie, or into leaving the closing one once its panel shows.
/// </summary>
public sealed class VideoSceneControllerPad : SingletonComponent<VideoSceneControllerPad>
{
    // A scene sets one of the two.
    public PlayMovieScript? MovePlayer;
    public PlayEndMovieScript? EndMovie;

    public void OnButtonPress(GamepadButtonId id, GamepadInput? gamePad)
    {
        if (id is >= GamepadButtonId.A and <= GamepadButtonId.Y)
            MoveOn();
    }

    protected override void OnFrame()
    {
        if (Input.Mouse(0).Released)
            MoveOn();
    }

    private void MoveOn()
    {
        if (MovePlayer is not null)
        {
            MovePlayer.Skip();
            IsEnabled = false;
        }
        else if (EndMovie is { AfterVideoStateManager.IsActiveInHierarchy: true })
        {
            VillageUIScript.IsComingFromGame = true;
            Scenes.Load(SceneNames.ReturnToVillage);
            IsEnabled = false;
        }
    }
}
