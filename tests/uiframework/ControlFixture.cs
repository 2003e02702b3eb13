namespace UIFramework.Tests;

/// <summary>A headless host with a canvas on which a unit is a pixel, and shorthands for authoring controls.</summary>
public abstract class ControlFixture : IDisposable
{
    protected static readonly Vector2 ScreenCenter = new(640, 360);

    protected ControlFixture()
    {
        Root = new SceneObject("Canvas");
        Root.Add(new Canvas { ReferenceResolution = new Vector2(1280, 720) });
    }

    /// <summary>Its frames are a sixteenth of a second, so that times add up exactly.</summary>
    protected HeadlessHost Host { get; } = new() { FrameTime = 0.0625f };

    protected SceneObject Root { get; }

    protected List<string> Fired { get; } = [];

    protected IEnumerable<string> Logged => Host.Lines.Select(line => line.Text);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Makes the control its own controller, and adds states after "Normal".</summary>
    protected static UIStateManager GiveStates(SceneObject control, params string[] names)
    {
        var manager = control.Require<UIStateManager>();
        manager.ChangeStateManagerTo(manager);
        foreach (var name in names)
            manager.CreateStateForSelfAndStateManaged(name);
        return manager;
    }

    protected static UIStateTransition Link(SceneObject control, string from, string to, float length = 0.5f)
    {
        var manager = control.Require<UIStateManager>();
        var record = control.Require<UITransitions>()
            .CreateTransitionsForState(manager.GetState(from)!, manager.GetState(to)!);
        record.Length.Value = length;
        record.TransitionStyle.Value = UITransitionTypeId.Linear;
        return record;
    }

    protected static UIAppearenceState Look(SceneObject control, string state = "Normal") =>
        control.Require<UIAppearence>().GetState(state)!;

    protected static UITransformationState Place(SceneObject control, string state = "Normal") =>
        control.Require<UITransformation>().GetState(state)!;

    protected static float ShownAlpha(SceneObject control) =>
        control.Require<Graphic>().Color.A * control.Require<Graphic>().RendererAlpha;

    /// <summary>Adds a trigger that notes a word in <see cref="Fired"/>.</summary>
    protected TTrigger Note<TTrigger>(SceneObject control, string word, string state = "Normal")
        where TTrigger : UIEventBaseTrigger, new()
    {
        var trigger = control.Add(new TTrigger { TriggerState = control.Require<UIStateManager>().GetState(state) });
        trigger.Actions.Add(control.Add(new NoteAction(() => Fired.Add(word))));
        return trigger;
    }

    private sealed class NoteAction(Action note) : UIEventBaseAction
    {
        public override void Raise(UIEventArgs eventArgs) => note();
    }
}
