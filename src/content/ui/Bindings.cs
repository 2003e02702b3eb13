namespace Ravenmoor.Content;

/// <summary>
/// Binds what happens to a control to callbacks. A callback is a component's method or a static one, never a lambda,
/// which a cloned control could not follow; <see cref="Callback.To{T}"/> adds an argument.
/// </summary>
public static class Bindings
{
    extension(SceneObject control)
    {
        public SceneObject OnClick(Action method) => control.OnClick(Callback.To(method));

        public SceneObject OnClick(Callback callback) => control.Hittable().On<UIEventTriggerPointerClick>(callback);

        public SceneObject OnClickLoad(string scene)
        {
            control.Hittable().Add<UIEventTriggerPointerClick>().AddAction<UIEventActionLoadScene>().Scene = scene;
            return control;
        }

        public SceneObject OnHover(Action enter, Action exit) => control.Hittable()
            .On<UIEventTriggerPointerEnter>(Callback.To(enter))
            .On<UIEventTriggerPointerExit>(Callback.To(exit));

        public SceneObject OnPress(Action method) =>
            control.Hittable().On<UIEventTriggerPointerDown>(Callback.To(method));

        public SceneObject OnRelease(Action method, UIMouseLocationId where = UIMouseLocationId.Inside)
        {
            foreach (var trigger in control.Hittable().Bind<UIEventTriggerPointerUp>(Callback.To(method), null))
                trigger.PointerLocation = where;
            return control;
        }

        /// <summary>Calls the method whenever the control comes on screen.</summary>
        public SceneObject OnShown(Action method) => control.On<UIEventTriggerControlEnabled>(Callback.To(method));

        /// <summary>Binds any trigger, in all states or, if the control has a controller, in just one.</summary>
        public SceneObject On<TTrigger>(Callback callback, string? state = null)
            where TTrigger : UIEventBaseTrigger, new()
        {
            control.Bind<TTrigger>(callback, state);
            return control;
        }

        /// <summary>A callback that takes this control to a state, by its transition if it has one.</summary>
        public Callback GoTo(string state) => Callback.To(control.Require<UITransitions>().TransitionToState, state);

        /// <summary>With a controller, a trigger is live in one state only, so it takes one trigger for each.</summary>
        private List<TTrigger> Bind<TTrigger>(Callback callback, string? state)
            where TTrigger : UIEventBaseTrigger, new()
        {
            var manager = control.Require<UIStateManager>();
            if (state is not null && manager.Controller is null)
                throw new InvalidOperationException($"{control.Path} has no controller: it would fire in all states.");

            var needsOne = manager.Controller is null || state is not null;
            var names = needsOne ? [state ?? manager.DefaultState] : manager.States;
            return names.ConvertAll(name =>
            {
                var trigger = control.Add(new TTrigger { TriggerState = manager.GetState(name) });
                trigger.AddAction<UIEventActionFunction>().Functions.Add(callback);
                return trigger;
            });
        }
    }
}
