namespace Ravenmoor.Content;

/// <summary>Everything the game is made of: the baked resources, the templates and the scenes.</summary>
public static class GameContent
{
    /// <summary>The scene that the game opens with.</summary>
    public const string FirstScene = InterludeScenes.Splash;

    /// <summary>Makes all of it known to the engine. Nothing is built or loaded until it is used.</summary>
    public static void Register()
    {
        // What an earlier registration, perhaps over another library, failed to find says nothing of this one.
        Assets.ForgetMissing();
        StartUpResources.Register();
        Tilesets.Register();
        DungeonObjects.Register();
        FloorOverlays.Register();
        UnitBars.Register();
        Effects.Register();
        Units.Register();
        Items.Register();
        DungeonScene.Register();
        ChatPanel.Register();
        SaveTroublePlate.Register();
        EditorScene.Register();
        VillageScene.Register();
        InterludeScenes.Register();
        DemoScenes.Register();
        CastleMovie.Register();
        EndingMovie.Register();
        ViewTestScenes.Register();
        ControlGallery.Register();
        GeneratorScenes.Register();
        MissionLayoutScenes.Register();
        GeneratorPlaceholders.Register();
    }

    /// <summary>
    /// Makes ahead what the start takes longest over, of what is made from the content alone: the pixels of the first
    /// pictures drawn, the heroes who wait in the tavern, the rigs of the figures in the street and the campaign's maps.
    /// A host may do so beside something slow of its own; the scenes then find them made, as they would have made them.
    /// </summary>
    public static void PrepareStart()
    {
        // Each picture decodes on a thread of its own: nothing else touches a texture's pixels before it is drawn.
        Texture?[] firstDrawn = [Assets.Texture(InterludeScenes.LogoPicture), Font.Default.Atlas];
        var decoding = Task.WhenAll(firstDrawn.OfType<Texture>().Select(picture => Task.Run(picture.Preload)));
        foreach (var hero in TavernRecruits.Heroes)
            _ = Items.Template(ResourcePaths.Characters + hero);
        foreach (var rig in VillagerFigures.FrontRigs)
            _ = Assets.Rig(rig);
        var describing = QuestMap.ReadMaps();
        Task.WaitAll(decoding, describing);
    }
}
