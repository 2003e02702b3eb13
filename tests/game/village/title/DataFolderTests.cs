/*
 * Each test plants the same bytes in a fresh temporary folder, starts a FrontEnd on it and clicks
 * through to a new profile. The planted bytes must survive that, and the host's lines must name
 * the profiles file.
 */
namespace Ravenmoor.Game.Tests;

/// <summary>The game starts whatever it finds in its data folder, says what it found, and destroys nothing.</summary>
public sealed class DataFolderTests : IDisposable
{
    private static readonly byte[] Damage = [0x01, 0x00, 0x00, 0x00, 0xFF, 0xFF, 0xFF, 0x7F, 0x42];

    private readonly string folder = Directory.CreateTempSubdirectory("ravenmoor-").FullName;

    private string Saves => Path.Combine(folder, "Saves");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ADamagedProfilesFileIsKeptAsItWasAndTheTitleComesUp()
    {
        Directory.CreateDirectory(Saves);
        File.WriteAllBytes(Path.Combine(Saves, "profiles.vo2"), Damage);

        // Disposed at the end of the method, so the game has ended before Dispose deletes its
        // folder.
        using var game = new FrontEnd(folder);
        game.Click("Menu/Play");
        Assert.True(game.Host.Shows("New game"));
        Assert.Contains(game.Host.Lines, line => line.Text.Contains("profiles.vo2"));
        game.Click("Slot 1/Empty/New", "Difficulties/Easy");

        // The trailing wildcard lets the damaged bytes live on under a longer name, beside the new
        // file.
        var kept = Directory.GetFiles(Saves, "profiles.vo2*").Where(file => File.ReadAllBytes(file).SequenceEqual(Damage));
        Assert.Single(kept);
        Assert.Equal(PlayerProfileData.VO2GameDifficult.Easy, FrontEnd.StoredProfiles()[0]?.Difficulty);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenLetsThePlayerPlayAndSaysSo()
    {
        // A file where the saves' folder belongs: nothing can be written beneath it.
        File.WriteAllBytes(Saves, Damage);

        using var game = new FrontEnd(folder);
        game.Click("Menu/Play", "Slot 1/Empty/New", "Difficulties/Normal");
        game.Host.RunFor(2);

        Assert.True(game.Village.FirstMissionUI.IsActiveInHierarchy);
        Assert.Contains(game.Host.Lines, line => line.Text.StartsWith("Could not write profiles.vo2"));
        // Reading would throw if a directory had taken the file's place, so this checks the kind
        // of entry as well as its bytes.
        Assert.Equal(Damage, File.ReadAllBytes(Saves));
    }
}
