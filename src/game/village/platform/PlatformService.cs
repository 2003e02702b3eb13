namespace RavenmoorSilverlight;

/// <summary>Creates the components that stand for a store's services and outlive every scene.</summary>
internal static class PlatformService
{
    public static T Create<T>(string name) where T : Component, new()
    {
        var host = new SceneObject(name);
        host.KeepAcrossScenes();
        return host.Add<T>();
    }
}
