using System.Reflection;

namespace Ravenmoor.Engine;

/// <summary>
/// A call that a scene binds to a control. It holds a target and a method where a delegate would hold a closure, so
/// that the copy in a cloned tree calls the cloned target.
/// </summary>
public sealed class Callback
{
    private static readonly MethodInfo SetIsActive =
        typeof(SceneObject).GetProperty(nameof(SceneObject.IsActive))!.SetMethod!;

    private readonly object?[]? fixedArguments;

    private Callback(object? target, MethodInfo method, object?[]? fixedArguments)
    {
        if (target is not (null or SceneNode))
            throw new ArgumentException($"{method.Name} is not a component's method, so a clone could not follow it.");

        (Target, Method, this.fixedArguments) = ((SceneNode?)target, method, fixedArguments);
    }

    public SceneNode? Target { get; }

    public MethodInfo Method { get; }

    public static Callback To(Action method) => new(method.Target, method.Method, []);

    public static Callback To<T>(Action<T> method, T argument) => new(method.Target, method.Method, [argument]);

    /// <summary>Passes on the value that the event carries.</summary>
    public static Callback WithValue<T>(Action<T> method) => new(method.Target, method.Method, null);

    /// <summary>Runs the routine that the method returns, on the method's own component.</summary>
    public static Callback ToRoutine(Func<IEnumerable<Wait>> method) => new(method.Target, method.Method, []);

    public static Callback SetActive(SceneObject target, bool isActive) => new(target, SetIsActive, [isActive]);

    public void Invoke(object? value = null)
    {
        if (Target is { IsDestroyed: true })
            return;

        var result = Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, fixedArguments ?? [value], null);
        if (result is IEnumerable<Wait> steps && Target is Component owner)
            owner.Run(steps);
    }
}

/// <summary>The callbacks bound to one event, called in order.</summary>
public sealed class CallbackList : List<Callback>
{
    public void Add(Action method) => Add(Callback.To(method));

    public void Invoke(object? value = null)
    {
        // By index: a callback may bind another.
        for (var i = 0; i < Count; i++)
            this[i].Invoke(value);
    }
}
