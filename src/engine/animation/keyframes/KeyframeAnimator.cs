/*
 * Steps through an array of states, writing curve values straight to the object and its children.
 * Activation enters state 0; from then on OnAnimate may follow a transition that waits for a
 * parameter, advances the clock, poses, raises the events passed on the way, and lastly may follow
 * a transition at the state's end. Play and both transitions go through Enter, which resets the
 * clock and poses at time 0 at once. Properties for which a new state has no track keep their
 * values.
 */
namespace Ravenmoor.Engine;

/// <summary>
/// Moves transforms and material colours through named states. Each activation restarts it in the first.
/// </summary>
public sealed class KeyframeAnimator : Component
{
    private readonly List<string> setParameters = [];
    private int current;
    private float time;
    private bool isFresh = true;

    public KeyframeState[] States { get; set; } = [];

    public float Speed { get; set; } = 1;

    public string? StateName => State?.Name;

    /// <summary>Time in the current state over its duration. It keeps growing past 1.</summary>
    public float NormalizedTime => State is { Duration: > 0 } state ? time / state.Duration : 1;

    private KeyframeState? State => current < States.Length ? States[current] : null;

    public bool GetBool(string parameter) => setParameters.Contains(parameter);

    public void SetBool(string parameter, bool value)
    {
        // Removing first keeps the name in the list at most once, so one call with false is enough
        // to clear it.
        setParameters.Remove(parameter);
        if (value)
            setParameters.Add(parameter);
    }

    /// <exception cref="ArgumentException">There is no such state.</exception>
    public void Play(string state)
    {
        int index = Array.FindIndex(States, candidate => candidate.Name == state);
        if (index < 0)
            throw new ArgumentException($"The animator of '{Name}' has no state '{state}'.", nameof(state));
        Enter(index);
    }

    protected override void OnEnabled() => Enter(0);

    protected override void OnDisabled() => setParameters.Clear();

    protected override void OnAnimate()
    {
        // Checked before the clock moves, so the state entered here advances in this same frame.
        // It does not wait for the duration, and the parameter stays set afterwards.
        if (State is { Next: { } awaited, When: { } parameter } && GetBool(parameter))
            Play(awaited);
        if (State is not { } state)
            return;

        // An event at time 0 belongs to the first step.
        float before = isFresh ? -float.Epsilon : time;
        (time, isFresh) = (time + GameTime.Delta * Speed, false);
        Pose(state);
        RaiseEvents(state, before, time);
        // An event may have called Play, so the end counts only if the same state is still
        // current. Time beyond the duration is not carried into the next state.
        if (State == state && state is { Next: { } next, When: null } && time >= state.Duration)
            Play(next);
    }

    private static void Apply(SceneObject target, KeyframeProperty property, float value)
    {
        switch (property)
        {
            case KeyframeProperty.X or KeyframeProperty.Y:
                // The subtraction gives the element's index, 0 for X and 1 for Y, so the enum must
                // keep such pairs adjacent and in order.
                target.LocalPosition = target.LocalPosition.WithElement(property - KeyframeProperty.X, value);
                break;
            case KeyframeProperty.ScaleX or KeyframeProperty.ScaleY:
                target.LocalScale = target.LocalScale.WithElement(property - KeyframeProperty.ScaleX, value);
                break;
            case KeyframeProperty.Scale:
                target.LocalScale = target.LocalScale with { X = value, Y = value };
                break;
            case KeyframeProperty.Rotation:
                target.LocalAngles = target.LocalAngles with { Z = value };
                break;
            default:
                var material = target.Require<Renderer>().Material;
                material.Color = WithChannel(material.Color, property, value);
                break;
        }
    }

    private static Color WithChannel(Color color, KeyframeProperty channel, float value) => channel switch
    {
        KeyframeProperty.Red => color with { R = value },
        KeyframeProperty.Green => color with { G = value },
        KeyframeProperty.Blue => color with { B = value },
        _ => color with { A = value },
    };

    private void Enter(int index)
    {
        (current, time, isFresh) = (index, 0, true);
        if (State is { } state)
            Pose(state);
    }

    private void Pose(KeyframeState state)
    {
        // A loop of 2 seconds at time 5 samples its curves at 1. Otherwise time runs on, and a
        // curve holds its last value.
        float moment = state is { Loops: true, Duration: > 0 } ? time % state.Duration : time;
        for (int i = 0; i < state.Tracks.Count; i++)
        {
            var track = state.Tracks[i];
            if ((track.Child is null ? SceneObject : SceneObject.FindChild(track.Child)) is { } target)
                Apply(target, track.Property, track.Curve.Evaluate(moment));
        }
    }

    private void RaiseEvents(KeyframeState state, float after, float until)
    {
        for (int i = 0; i < state.Events.Count; i++)
        {
            float due = state.Events[i].Time;
            // Moves the event to its latest repetition up to now: with a duration of 2, an event
            // at 0.5 and until at 2.6, due becomes 2.5. A step spanning several laps raises it
            // once.
            if (state is { Loops: true, Duration: > 0 } && until > due)
                due += MathF.Floor((until - due) / state.Duration) * state.Duration;
            if (due > after && due <= until)
                state.Events[i].Raise(SceneObject);
        }
    }
}
