namespace Ravenmoor.Content;

// A popup rests in "Hidden", and is sent to "Visible" and to "Hiding", from where it goes on to "Hidden" by itself.
public static partial class Controls
{
    extension(SceneObject parent)
    {
        /// <summary>A whole popup: a backdrop, and a window on it. Without a callback it closes itself.</summary>
        public Popup AddPopup(string name, string title, float width, float height, Action? onClose = null)
        {
            // It zooms from above its size, so that the backdrop covers the screen throughout.
            var root = parent.AddContainer(name).AsPopup().Zooming(1.04f);
            root.AddBackdrop();
            var window = root.AddWindow("Window", title, width, height);
            window.AddCloseButton().OnClick(onClose is null ? root.GoTo(States.Hiding) : Callback.To(onClose));
            return new Popup(root, window);
        }

        /// <summary>A parchment panel with a ribbon over its top edge and, given a callback, a close button.</summary>
        public SceneObject AddWindow(string name, string title, float width, float height, Action? onClose = null)
        {
            var window = parent.AddPanel(name).Sized(width, height);
            window.AddRibbon(title).Place(Anchor.Top, 0, -26 * parent.ThemeScale);
            if (onClose is not null)
                window.AddCloseButton(onClose);
            return window;
        }

        /// <summary>A button "Close" on a panel's top right corner.</summary>
        public SceneObject AddCloseButton(Action? onClose = null) => parent
            .AddIconButton("Close", Glyphs.Close, onClose)
            .Place(Anchor.TopRight, 18 * parent.ThemeScale, 18 * parent.ThemeScale)
            .Pivoted(Anchor.Center);

        /// <summary>A popup of solid black over its parent.</summary>
        public SceneObject AddBlackFade(string name = "Black Fade", float seconds = Theme.FadeSeconds) =>
            parent.AddHitArea(name).Tinted(Color.Black).AsPopup(seconds);
    }

    extension(SceneObject control)
    {
        /// <summary>Gives any control the states of a popup. Call it before binding anything to the control.</summary>
        /// <param name="fades">False inside another popup that opens with it: only the outer one may fade.</param>
        public SceneObject AsPopup(float seconds = Theme.PopupSeconds, bool fades = true)
        {
            var gone = fades ? 0 : 1;
            return control.Follows(control)
                .WithStates(States.Hidden, States.Visible, States.Hiding)
                .InState(States.Visible, state => state.Shown().Alpha(1))
                .InState(States.Hiding, state => state.Shown().Alpha(gone).Unhittable())
                .InState(States.Hidden, state => state.Shown(false).Alpha(gone))
                .Timed(States.Hidden, States.Visible, seconds)
                .Timed(States.Hiding, States.Visible, seconds)
                .Timed(States.Visible, States.Hiding, seconds)
                .Timed(States.Hidden, States.Hiding, seconds)

                // Else a second request to hide would cut the fade short, and "Hidden" would never come.
                .Timed(States.Hiding, States.Hiding, seconds)
                .On<UIEventTriggerTransitionCompleted>(control.GoTo(States.Hidden), States.Hiding)
                .StartIn(States.Hidden);
        }

        /// <summary>Makes a popup open from this scale, and close to it. Place the control first.</summary>
        public SceneObject Zooming(float scale = 0.92f) => control
            .InState(States.Visible, state => state.Scale(1))
            .InState(States.Hiding, state => state.Scale(scale))
            .InState(States.Hidden, state => state.Scale(scale));

        /// <summary>Gives a control the states "Hidden", at first, and "Visible". Only showing it fades.</summary>
        public SceneObject AsToggled(float seconds = Theme.QuickSeconds) => control
            .WithStates(States.Hidden, States.Visible)
            .InState(States.Visible, state => state.Shown().Alpha(1))
            .InState(States.Hidden, state => state.Shown(false).Alpha(0))
            .Timed(States.Hidden, States.Visible, seconds);
    }
}

/// <summary>A popup's root, which has the states, and the window that takes its contents.</summary>
public sealed record Popup(SceneObject Root, SceneObject Window);
