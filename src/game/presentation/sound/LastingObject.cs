namespace RavenmoorSilverlight;

/// <summary>Makes the objects of the two audio players, which carry on from scene to scene.</summary>
internal static class LastingObject
{
    public static T With<T>(string name)
        where T : Component, new()
    {
        var host = new SceneObject(name);
        Scenes.KeepAlive(host);
        return host.Add<T>();
    }
}
