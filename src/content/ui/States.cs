namespace Ravenmoor.Content;

/// <summary>Gives controls their named states. Declare a control's states before binding anything to it.</summary>
public static class States
{
    public const string Normal = UIHelpers.DefaultStateName;
    public const string Disabled = "Disabled";
    public const string Selected = "Selected";
    public const string Hidden = PopupStates.Hidden;
    public const string Visible = PopupStates.Visible;
    public const string Hiding = PopupStates.Hiding;

    extension(SceneObject control)
    {
        /// <summary>Names the control's states. It starts in the first, whose values the others follow.</summary>
        public SceneObject WithStates(string first, params IEnumerable<string> others)
        {
            var manager = control.Require<UIStateManager>();
            manager.RenameStateTo(manager.DefaultState, first);
            foreach (var name in others)
                control.StateNamed(name);
            return control;
        }

        /// <summary>
        /// Gives a state, which is added if need be, values of its own. Those of the first state also hold in every
        /// state that sets none.
        /// </summary>
        public SceneObject InState(string name, Action<StateValues> set)
        {
            set(new StateValues(control, control.StateNamed(name).StateName));
            return control;
        }

        public SceneObject StartIn(string state)
        {
            control.Require<UIStateManager>().SetActiveState(state);
            return control;
        }

        /// <summary>Makes the change from one state to another take time.</summary>
        public SceneObject Timed(
            string from,
            string to,
            float seconds = Theme.PopupSeconds,
            UITransitionTypeId curve = UITransitionTypeId.SineEaseOut)
        {
            var record = control.Require<UITransitions>()
                .CreateTransitionsForState(control.StateNamed(from), control.StateNamed(to));
            (record.Length.Value, record.TransitionStyle.Value) = (seconds, curve);
            return control;
        }

        public SceneObject TimedBothWays(string one, string other, float seconds = Theme.PopupSeconds) =>
            control.Timed(one, other, seconds).Timed(other, one, seconds);

        /// <summary>Has the control take over another's states and follow its every change.</summary>
        public SceneObject Follows(SceneObject controller)
        {
            if (control.Get<UIEventBaseTrigger>() is not null)
                throw new InvalidOperationException($"{control.Path} would lose its bindings: states come first.");

            control.Require<UIStateManager>().ChangeStateManagerTo(controller.Require<UIStateManager>());
            return control;
        }

        /// <summary>Makes the control a page, shown in just these of the states that its controller has.</summary>
        public SceneObject ShownIn(SceneObject controller, params string[] states)
        {
            foreach (var name in control.Follows(controller).Require<UIStateManager>().States)
                control.InState(name, state => state.Shown(states.Contains(name)));
            return control;
        }

        private UIMasterState StateNamed(string name)
        {
            var manager = control.Require<UIStateManager>();
            return manager.GetState(name) ?? manager.CreateStateForSelfAndStateManaged(name)!;
        }
    }
}
