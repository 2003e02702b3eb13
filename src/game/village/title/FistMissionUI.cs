namespace RavenmoorSilverlight;

/// <summary>
/// The story that a new profile is told: five pages, each a picture and a text that types itself out. It starts over
/// whenever its object is activated. Both buttons, and the page itself, are bound to <see cref="OnContinue"/>.
/// </summary>
public sealed class FistMissionUI : Component
{
    private const float FadeOutRate = 5;
    private const float FadeInRate = 1;

    [Wired] public VillageUIScript VillageRef = null!;
    [Wired] public SceneObject TextContainer = null!;

    /// <summary>The button that sets out, shown on the last page. It has a <see cref="UIAppearence"/>.</summary>
    [Wired] public SceneObject Button = null!;

    /// <summary>The button that turns the page. It has a <see cref="UIAppearence"/> and the state "Normal".</summary>
    [Wired] public SceneObject Continue = null!;

    /// <summary>Without markup, which would show while it is being typed.</summary>
    [Wired] public string[] MessagePerPage = null!;
    [Wired] public Texture[] TexturePerPage = null!;
    [Wired] public RawPicture StoryPhoto = null!;
    public int currentPageIndex;

    /// <summary>The page has been typed to its end.</summary>
    public bool IsCompleted;
    public float DelayBetweenChars = 0.004f;

    // The typing and the change of picture.
    public Routine? Routine1;
    public Routine? Routine2;

    /// <summary>The rest of the page is typed at once.</summary>
    public bool SkipAllText;

    public bool IsOnLastPage => currentPageIndex == MessagePerPage.Length - 1;

    /// <summary>
    /// Completes the page, or turns it if it is complete. After the last one the first mission starts.
    /// </summary>
    public void OnContinue()
    {
        if (!IsCompleted)
        {
            SkipAllText = true;
            return;
        }

        IsCompleted = SkipAllText = false;
        if (++currentPageIndex < MessagePerPage.Length)
            ShowPage();
        else
            VillageRef.OnBeginIntroductionPlay();
    }

    public IEnumerable<Wait> PlayPageText(string pageText, bool showContinue, bool showTravel)
    {
        Continue.SetVisible(false);
        Button.SetVisible(false);
        Continue.Require<UIStateManager>().SetActiveStateIfNotActive(ControlStates.Normal);
        yield return Wait.EndOfFrame;

        for (var length = 0; length < pageText.Length && !SkipAllText; length++)
        {
            TextContainer.SetText(pageText[..length]);
            yield return Wait.Seconds(DelayBetweenChars);
        }

        TextContainer.SetText(pageText);
        Continue.SetVisible(showContinue);
        Button.SetVisible(showTravel);
        IsCompleted = true;
    }

    public IEnumerable<Wait> ChangePhoto(Texture photo)
    {
        var alpha = StoryPhoto.Color.A;
        while (alpha > 0)
        {
            Gradually.Lower(ref alpha, FadeOutRate);
            ShowPhotoAt(alpha);
            yield return Wait.NextFrame;
        }

        StoryPhoto.Texture = photo;
        while (alpha < 1)
        {
            Gradually.Raise(ref alpha, FadeInRate);
            ShowPhotoAt(alpha);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnEnabled()
    {
        IsCompleted = SkipAllText = false;
        currentPageIndex = 0;
        StoryPhoto.Color = Color.White.WithAlpha(0);
        ShowPage();
    }

    private void ShowPage()
    {
        Routine1 = Run(PlayPageText(MessagePerPage[currentPageIndex], !IsOnLastPage, IsOnLastPage));
        Routine2 = Run(ChangePhoto(TexturePerPage[currentPageIndex]));
    }

    private void ShowPhotoAt(float alpha) => StoryPhoto.Color = StoryPhoto.Color.WithAlpha(alpha);
}
