using System.Runtime.CompilerServices;

namespace Ravenmoor.Engine;

// Adding and finding components. Look-ups match a class, a base or an interface, and include disabled components.
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>The live list, in the order of adding. A destroyed component stays in it until the frame ends.</summary>
    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type)!);

    /// <summary>Adds a new component whose values are already set.</summary>
    public T Add<T>(T component) where T : Component => Add(component, Authoring.IsUnderWay && Scene is null);

    /// <summary>Adds a component as a builder would, with its reset hook, even to an object in an open scene.</summary>
    public T AddAuthored<T>() where T : Component, new() => Add(new T(), runReset: true);

    private T Add<T>(T component, bool runReset) where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} already belongs to an object.");

        Attach(component);
        if (IsDestroyed)
            component.MarkDestroyed();
        else if (runReset)
            component.OnReset();

        component.Refresh();
        return component;
    }

    /// <summary>The first such component that still exists, or null.</summary>
    public T? Get<T>() where T : class
    {
        var exact = ExactTypeOf<T>();
        foreach (var component in components)
        {
            // On a destroyed object everything is flagged, and stays readable.
            if (Matches<T>(component, exact) && (!component.IsDestroyed || IsDestroyed))
                return Unsafe.As<T>(component);
        }

        return null;
    }

    public Component? Get(Type type) =>
        components.Find(component => !component.IsDestroyed && type.IsInstanceOfType(component));

    /// <summary>The first such component, which the object's template or scene must provide.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>All such components in order, those destroyed in this frame included.</summary>
    public List<T> GetAll<T>() where T : class
    {
        var exact = ExactTypeOf<T>();
        List<T> all = [];
        foreach (var component in components)
        {
            if (Matches<T>(component, exact))
                all.Add(Unsafe.As<T>(component));
        }

        return all;
    }

    /// <summary>
    /// The first such component that the match takes, counting those destroyed in this frame, as <see cref="GetAll{T}"/>
    /// lists them, without a list being made.
    /// </summary>
    public T? Find<T>(Func<T, bool> match) where T : class
    {
        var exact = ExactTypeOf<T>();
        foreach (var component in components)
        {
            if (Matches<T>(component, exact) && match(Unsafe.As<T>(component)))
                return Unsafe.As<T>(component);
        }

        return null;
    }

    /// <summary>The first match on this object or, depth first, on an active one below it.</summary>
    public T? GetInDescendants<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if (child.IsSearched(includeInactive) && child.GetInDescendants<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>Every match on this object and, depth first, on the active ones below it.</summary>
    public List<T> GetAllInDescendants<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        CollectComponents(matches, includeInactive);
        return matches;
    }

    /// <summary>The match on this object or on its nearest ancestor that has one.</summary>
    public T? GetInAncestors<T>() where T : class => Get<T>() ?? Parent?.GetInAncestors<T>();

    internal void Detach(Component component) => components.Remove(component);

    internal void ForEachComponent(Action<Component> callback)
    {
        // Gathered first, so that what a callback adds is left out; a plain walk, since a tree of tens of thousands of
        // components passes here more than once while a scene is built.
        List<Component> all = [];
        CollectAllComponents(all);
        foreach (var component in all)
            Lifecycle.Call(component, callback);
    }

    private void Attach(Component component)
    {
        component.SceneObject = this;
        components.Add(component);
    }

    private void CollectAllComponents(List<Component> all)
    {
        all.AddRange(components);
        foreach (var child in children)
        {
            if (!child.IsDestroyed)
                child.CollectAllComponents(all);
        }
    }

    private bool IsSearched(bool includeInactive) => !IsDestroyed && (isActive || includeInactive);

    /// <summary>
    /// The type that a look-up can match alone, if it asks for a sealed class, as most do: comparing types spares them
    /// the runtime's general test of a type that a shared generic method is given, which building a screen of thousands
    /// of components would pay for a million times.
    /// </summary>
    private static Type? ExactTypeOf<T>() => typeof(T).IsSealed ? typeof(T) : null;

    private static bool Matches<T>(Component component, Type? exact) =>
        exact is null ? component is T : component.GetType() == exact;

    private void CollectComponents<T>(List<T> matches, bool includeInactive) where T : class
    {
        var exact = ExactTypeOf<T>();
        foreach (var component in components)
        {
            if (Matches<T>(component, exact))
                matches.Add(Unsafe.As<T>(component));
        }

        foreach (var child in children)
        {
            if (child.IsSearched(includeInactive))
                child.CollectComponents(matches, includeInactive);
        }
    }
}
