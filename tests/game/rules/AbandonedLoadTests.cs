/*
 * Loads a map whose start location has been removed and checks where the player ends up.
 * HandOverMapWithoutStart prepares the map and the mode, and must run before the game scene is
 * opened.
 */
using Ravenmoor.Harness;
using Ravenmoor.MapPlans;

namespace Ravenmoor.Game.Tests;

/// <summary>A map that cannot be played ends its loading screen and sends the player back where he came from.</summary>
public sealed class AbandonedLoadTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessGame.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AMapWithoutAStartLocationSendsThePartyBackToTheVillage()
    {
        HandOverMapWithoutStart(isTestPlay: false);

        host.Open(SceneNames.Game);
        host.RunUntil(() => Scenes.ActiveName != SceneNames.Game, withinSeconds: 30);

        Assert.Equal(SceneNames.Village, Scenes.ActiveName);
        Assert.Contains(host.Lines, line => line.Text == "The map cannot be played: It has no start location.");
    }

    [Fact]
    public void AnUnplayableTestMapIsGivenBackToTheEditorWhole()
    {
        HandOverMapWithoutStart(isTestPlay: true);
        // Kept before the scene opens, to prove below that the very same array is still there
        // after the failed load.
        var handedOver = LoadingGameScript.XmlMapInBytes;

        host.Open(SceneNames.Game);
        host.RunUntil(() => host.Lines.Any(line => line.Text.StartsWith("The map cannot be played")), withinSeconds: 30);
        // The message comes before any change of scene, so a few more frames give a wrong move to
        // the village time to show.
        host.Step(3);

        Assert.NotEqual(SceneNames.Village, Scenes.ActiveName);
        Assert.Same(handedOver, LoadingGameScript.XmlMapInBytes);
    }

    private static void HandOverMapWithoutStart(bool isTestPlay)
    {
        var mapText = new MapPlan("rooms: { Hall: { grid: \"...\\n.@.\\n...\" } }").ToSketch();
        // The plan needs its @ cell, so the start is taken out of the finished text by pointing
        // its prefab path elsewhere.
        Dungeon.HandOver(mapText.Replace("Prefabs/Editor/StartLocation", "Prefabs/Nothing"), Party.Hero("Barbarian"));
        LoadingGameScript.IsTestingMode = isTestPlay;
    }
}
