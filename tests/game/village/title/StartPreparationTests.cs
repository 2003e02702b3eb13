using Ravenmoor.Content;

namespace Ravenmoor.Game.Tests;

/// <summary>
/// The desktop start makes part of the title on another thread while its window opens: what it makes there must be
/// what the scenes would have made for themselves.
/// </summary>
public sealed class StartPreparationTests : IDisposable
{
    private readonly HeadlessHost host;

    public StartPreparationTests()
    {
        ResourceLibrary.Clear();
        GameContent.Register();
        host = new HeadlessHost();
    }

    public void Dispose()
    {
        host.Dispose();
        ResourceLibrary.Clear();
        GameContent.Register();
    }

    [Fact]
    public async Task WhatTheStartMakesAheadOnAnotherThreadIsWhatTheTitleMakesOnDemand()
    {
        Texture[] firstPictures = [Assets.Texture(InterludeScenes.LogoPicture), Font.Default.Atlas!];
        var decodedOnDemand = Array.ConvertAll(firstPictures, picture => picture.Pixels.ToArray());
        var builtOnDemand = Outline();

        ResourceLibrary.Clear();
        GameContent.Register();
        ResourceLibrary.Mount(ResourcePackage.Baked!);
        await Task.Run(GameContent.PrepareStart);

        Assert.All(firstPictures.Zip(decodedOnDemand), pair =>
        {
            var taken = new byte[pair.Second.Length];
            pair.First.DecodeInto(taken);
            Assert.Equal(pair.Second, taken);
        });
        Assert.Equal(builtOnDemand, Outline());
    }

    /// <summary>Every object of the title's scene and of the characters' templates, with its parts and pictures.</summary>
    private static List<string> Outline() =>
    [
        .. Scenes.Draft(SceneNames.Village)
            .Concat(ResourceLibrary.LoadFolder<SceneObject>(ResourcePaths.Characters))
            .SelectMany(root => root.SelfAndDescendants())
            .Select(node => $"{node.Path}: {string.Join(", ", node.Components.Select(Describe))}"),
    ];

    private static string Describe(Component part) => part switch
    {
        Picture { Sprite: { } sprite } => $"Picture of {sprite.Texture.Name} {sprite.Texture.Width}x{sprite.Texture.Height}",
        SkeletonAnimation { Data: { } rig } => $"Rig {rig.Name} of {rig.Bones.Count} bones",
        _ => part.GetType().Name,
    };
}
