namespace RavenmoorSilverlight;

/// <summary>The identity and the names of a thing in the game's model.</summary>
public class RavenmoorGameObject
{
    public static uint InstanceIdCounter = 1;

    /// <summary>Unique for the life of the process.</summary>
    public uint InstanceId = InstanceIdCounter++;

    /// <summary>The resource path of the template that the object was made from.</summary>
    public string Id = "";

    public string? Name;
    public string? DisplayName;
    public string? Description;
    public string? Image;
    public string? ImageGrayed;
    public Dictionary<Type, GameObjectComponent> Components = [];

    public GameObjectComponent AddComponent(Type type)
    {
        if (Activator.CreateInstance(type) is not GameObjectComponent component)
            throw new ArgumentException($"{type.Name} is not a {nameof(GameObjectComponent)}.", nameof(type));

        component.Owner = this;
        Components.Add(type, component);
        return component;
    }

    public T AddComponent<T>() where T : GameObjectComponent, new() => (T)AddComponent(typeof(T));

    public T? GetComponent<T>() where T : GameObjectComponent => (T?)Components.GetValueOrDefault(typeof(T));
}
