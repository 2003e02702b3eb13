/*
 * Generates a sound map text, damages it in many ways and loads each result through the game
 * scene. A sample passes if play begins, or if the game leaves the scene with a logged reason and
 * an unchanged save file.
 */
using System.Text;
using CsCheck;
using Ravenmoor.Harness;
using Ravenmoor.MapPlans;

namespace Ravenmoor.Game.Tests;

/// <summary>A map text gone bad, handed to the real loader as the village hands over a custom map.</summary>
public sealed class DamagedMapTests
{
    private const string Plan = """
        rooms:
          Cellar:
            grid: |
              .....
              ..@..
              .....
        """;

    [Fact]
    public void A_damaged_map_text_is_played_or_refused_with_a_reason()
    {
        byte[] text;
        // This host is disposed before sampling, since each sample starts its own.
        using (HeadlessGame.Start())
            text = Encoding.UTF8.GetBytes(new MapPlan(Plan).ToSketch());

        // One thread, because the samples share static game state and the same save path.
        Damage.To(text).Sample(
            damaged =>
            {
                using var host = HeadlessGame.Start();
                new PlayerProfileData { Gold = 5 }.SaveToDisk();
                // The baseline for the comparison below, read before the loader can touch the
                // file.
                var stored = File.ReadAllBytes(GameSettings.SavePath);
                Dungeon.HandOver("", Party.Hero("Barbarian"));
                LoadingGameScript.XmlMapInBytes = damaged;
                host.Open(SceneNames.Game);
                // Ends on either outcome: input enabled means the map is played, another active
                // scene means it was refused.
                host.RunUntil(() => InputScript.Singleton is { IsEnabled: true } || Scenes.ActiveName != SceneNames.Game);

                if (Scenes.ActiveName == SceneNames.Game)
                    return;

                // Refused before the party was saved over the stored profile.
                Assert.Contains(host.Lines, line => line.Text.StartsWith("The map cannot be played: "));
                Assert.Equal(stored, File.ReadAllBytes(GameSettings.SavePath));
            },
            iter: 40,
            threads: 1);
    }
}
