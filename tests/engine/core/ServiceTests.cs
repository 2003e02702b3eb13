/*
 * Checks the services around the game loop: input, sound, culture, screen shape and user files. A
 * fresh headless host stands behind each test. Input is fed in as device events and shows only
 * once a frame runs, whereas file calls take effect without a step.
 */
using System.Globalization;

namespace Ravenmoor.Engine.Tests;

public sealed class ServiceTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AClickWithinOneFrameArrivesOverTwoWhereItHappened()
    {
        InputFeed.MovePointer(new Vector2(10, 10));
        InputFeed.SetMouseButton(0, true);
        InputFeed.SetMouseButton(0, false);
        // This move comes after the release, which has to wait for the second frame. The pointer
        // therefore still reads (10, 10) in both frames.
        InputFeed.MovePointer(new Vector2(500, 500));

        host.Step();
        Assert.Equal(new ButtonState(Pressed: true, Held: true, Released: false), Input.Mouse(0));
        host.Step();
        Assert.Equal(new ButtonState(Pressed: false, Held: false, Released: true), Input.Button("Fire1"));
        Assert.Equal(new Vector2(10, 10), Input.PointerPosition);
    }

    [Fact]
    public void LosingFocusOrAPadLeavesNothingHeld()
    {
        InputFeed.SetKey(Key.W, true);
        InputFeed.SetPadButton(2, 0, true);
        InputFeed.SetPadAxis(2, 1, 1);
        InputFeed.ReleaseAll();
        InputFeed.UnplugPad(2);

        // Two frames are needed, since a press and its release are never taken in the same one.
        host.Step(2);

        Assert.False(Input.Of(Key.W).Held);
        Assert.False(Input.Button("Joystick2Button0").Held);
        Assert.Equal(0, Input.Axis("P2_AXIS_1"));
    }

    [Fact]
    public void WithoutADeviceASoundLastsAsLongAsItsClip()
    {
        var source = new SceneObject().Add(new SoundSource { Clip = new SoundClip(100, 1, 100, () => []) });

        source.Play();
        // The clip lasts one second: it still plays at 0.9 and has ended by 1.1, when the position
        // is back at 0.
        host.RunFor(0.9f);
        Assert.True(source.IsPlaying);

        host.RunFor(0.2f);
        Assert.Equal((false, 0f), (source.IsPlaying, source.Position));
    }

    [Fact]
    public void EveryThreadWritesNumbersAndDatesTheSameWay()
    {
        string? written = null;
        // A new thread takes the default culture and not that of the thread that made it, so the
        // setting must hold for the whole process. The invariant culture writes a decimal point
        // and the month first.
        var worker = new Thread(() => written = $"{-1.5f} {new DateTime(2020, 3, 4):d} {CultureInfo.CurrentCulture.Name}|");
        worker.Start();
        worker.Join();

        Assert.Equal("-1.5 03/04/2020 |", written);
    }

    [Theory]
    [InlineData(1280, 800, 1.6f)]
    [InlineData(1280, 720, 16 / 9f)]
    [InlineData(0, 0, 1)]
    public void TheAspectIsASinglePrecisionRatioAndNeverOfNothing(int width, int height, float aspect)
    {
        host.ScreenSize = (width, height);

        Assert.Equal(aspect, Screen.Aspect);
        Assert.True(Screen.Aspect <= aspect);
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWhole()
    {
        UserFiles.Write("Saves/party", [1, 2]);
        // A folder of this name blocks the temporary file that a write goes through first. The
        // write fails there, before the old file is touched.
        UserFiles.CreateFolder("Saves/party.tmp");

        Assert.True(UserFiles.IsFailure(Record.Exception(() => UserFiles.Write("Saves/party", [3]))));
        Assert.Equal([1, 2], UserFiles.Read("Saves/party"));
    }

    /// <summary>
    /// A new file is taken by the disk beside the game: it must be whole at once, stay whole once the disk has it, and
    /// never undo a save that replaced it meanwhile.
    /// </summary>
    [Fact]
    public async Task ANewFileIsWholeAtOnceAndOnTheDiskAndLeavesALaterSaveAlone()
    {
        var taking = UserFiles.WriteNew("Saves/options", [1, 2, 3]);
        Assert.Equal([1, 2, 3], UserFiles.Read("Saves/options"));
        await taking;

        taking = UserFiles.WriteNew("Saves/profiles", [1, 2, 3]);
        // The replacing save arrives before the first write is awaited, so a late finish of that
        // write must not bring the old bytes back.
        UserFiles.Write("Saves/profiles", [4, 5]);
        await taking;

        Assert.Equal([1, 2, 3], UserFiles.Read("Saves/options"));
        Assert.Equal([4, 5], UserFiles.Read("Saves/profiles"));
        // The listing also shows that no temporary files are left.
        Assert.Equal(["options", "profiles"], UserFiles.List("Saves"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("Maps/../../outside")]
    [InlineData("/outside")]
    public void NoPathLeadsOutOfTheFolder(string path)
    {
        Assert.Throws<IOException>(() => UserFiles.Write(path, []));
        // The refusal must come from the call itself, not from the returned task. Discarding the
        // task in a block makes this a plain action, which Assert.Throws can check directly.
        Assert.Throws<IOException>(() => { _ = UserFiles.WriteNew(path, []); });
    }
}
