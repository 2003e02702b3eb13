using System.Runtime;

namespace Ravenmoor.Desktop.Tests;

public sealed class StartUpCollectionsTests
{
    [Fact]
    public void TheCollectorRunsAgainOnceTheTitleTakesClicks()
    {
        StartUpCollections.Hold();
        Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);

        StartUpCollections.Release();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    [Fact]
    public void AStartThatOutgrowsItsAllowanceStillReachesItsTitle()
    {
        StartUpCollections.Hold();
        for (var megabyte = 0; megabyte < 300; megabyte++)
            GC.KeepAlive(new byte[1 << 20]);

        StartUpCollections.Release();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }
}
