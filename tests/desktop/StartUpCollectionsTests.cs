using System.Runtime;

namespace Ravenmoor.Desktop.Tests;

/// <summary>The collector's mode belongs to the whole process, so that nothing else runs beside these tests.</summary>
[CollectionDefinition(nameof(CollectorModeTests), DisableParallelization = true)]
public sealed class CollectorModeTests;

[Collection(nameof(CollectorModeTests))]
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
