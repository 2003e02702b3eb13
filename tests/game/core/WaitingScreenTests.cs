/*
 * Runs the two screens that a player sees while the village is being opened: the splash at the
 * start and the return screen after a mission. Both switch scenes by themselves over several
 * frames, so the tests advance the host and look at what is open after each stage. The village is
 * replaced by a scene with a single named object, by which IsVillageOpen recognises it.
 */
namespace Ravenmoor.Game.Tests;

public sealed class WaitingScreenTests : CoreFixture
{
    public WaitingScreenTests() => Scenes.Register(SceneNames.Village, () => _ = new SceneObject("Village"));

    private static bool IsVillageOpen => Scenes.FindObject("Village") is not null;

    /// <summary>
    /// The height is always 1000, so the rows have aspect ratios of 1.79 and 2. The first leaves
    /// the background at its size, the second has to enlarge it.
    /// </summary>
    [Theory]
    [InlineData(1790, 1f)]
    [InlineData(2000, 2.122223f)]
    public void The_splash_fills_a_wide_screen_and_leaves_on_its_second_frame(int width, float scale)
    {
        // Has to come before the splash is added, as the scale is already expected before the
        // first step.
        Host.ScreenSize = (width, 1000);
        var background = new SceneObject("Background");
        new SceneObject("Splash").Add(new MobileSplash { BackgroundWithNoLogo = background.Rect });
        Assert.Equal(scale, background.LocalScale.X, precision: 5);

        Host.Step();
        Assert.False(IsVillageOpen);
        Host.Step();
        Assert.True(IsVillageOpen);
    }

    [Fact]
    public void The_return_screen_opens_the_village_behind_black_and_then_goes()
    {
        // Registered before it is opened, since the host builds the scene through this method.
        Scenes.Register(SceneNames.ReturnToVillage, BuildReturnScreen);
        Host.Open(SceneNames.ReturnToVillage);
        var screen = Scenes.Find<LoadVillageFromGameScreen>()!;
        var fade = screen.BlackFade.Require<UIStateManager>();

        Host.RunFor(0.5f);
        // After half a second only the first of the two dots is showing, while the black image is
        // still on its way out.
        Assert.Equal([true, false], screen.LoadingDots.Select(dot => dot.IsActive));
        Assert.Equal("Hiding", fade.ActiveState);

        Host.RunUntil(() => IsVillageOpen);
        // The village may only open once the black image is fully there and no transition is
        // running, or the player would see the change.
        Assert.Equal(("Visible", null), (fade.ActiveState, fade.Require<UITransitions>().ActiveTransition));

        // The screen outlives the change of scene for a moment and must be gone two frames later.
        Host.Step(2);
        Assert.Equal((SceneNames.Village, false), (Scenes.ActiveName, screen.Exists()));
    }

    private static void BuildReturnScreen()
    {
        var root = new SceneObject("Loading");
        var fade = UIControlLibrary.CreateImage(root, "Fade");
        // CreateImage already attaches the state manager, which is why it is required here, while
        // the transitions may have to be added.
        var states = fade.Require<UIStateManager>();
        var visible = states.CreateStateForSelfAndStateManaged("Visible")!;
        var hiding = states.CreateStateForSelfAndStateManaged("Hiding")!;
        var transitions = fade.GetOrAdd<UITransitions>();
        // Both directions need a transition, as the screen first hides the black image and later
        // shows it again.
        transitions.CreateTransitionsForState(visible, hiding).Length.Value = 1;
        transitions.CreateTransitionsForState(hiding, visible).Length.Value = 1;
        // Added last, with its references filled in, so that the component finds the image with
        // its states and transitions complete.
        root.Add(new LoadVillageFromGameScreen
        {
            Root = root,
            BlackFade = fade,
            LoadingDots = [root.AddChild("Dot"), root.AddChild("Dot")],
        });
    }
}
