namespace Ravenmoor.Engine;

/// <summary>The live cameras and renderers of the open scenes, gathered into lists that are reused.</summary>
internal sealed class SceneSurvey
{
    /// <summary>In drawing order: those that fill textures first, since the others may show them.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>In hierarchy order.</summary>
    public List<Renderer> Renderers { get; } = [];

    public void Take()
    {
        Cameras.Clear();
        Renderers.Clear();
        var roots = Scenes.Roots;
        for (int i = 0; i < roots.Count; i++)
            Visit(roots[i]);
    }

    private void Visit(SceneObject sceneObject)
    {
        if (!sceneObject.IsActive)
            return;

        for (int i = 0; i < sceneObject.Components.Count; i++)
        {
            switch (sceneObject.Components[i])
            {
                case Renderer { IsLive: true } renderer:
                    Renderers.Add(renderer);
                    break;
                case Camera { IsLive: true } camera:
                    Insert(camera);
                    break;
            }
        }
        for (int i = 0; i < sceneObject.Children.Count; i++)
            Visit(sceneObject.Children[i]);
    }

    private void Insert(Camera camera)
    {
        int place = Cameras.Count;
        while (place > 0 && Rank(Cameras[place - 1]).CompareTo(Rank(camera)) > 0)
            place--;
        Cameras.Insert(place, camera);

        static (bool, int) Rank(Camera camera) => (camera.Target is null, camera.Order);
    }
}
