namespace Ravenmoor.Desktop.Tests;

public sealed class CodeWarmUpTests
{
    /// <summary>A method that the warm-up could not take would end it unseen, and leave the rest to stutter.</summary>
    [Fact]
    public void TheWarmUpCompilesTheGamesCodeToTheEnd()
    {
        _ = typeof(Content.GameContent).Assembly;
        var before = System.Runtime.JitInfo.GetCompiledMethodCount();

        Assert.True(CodeWarmUp.Start().Wait(TimeSpan.FromMinutes(1)));
        Assert.True(System.Runtime.JitInfo.GetCompiledMethodCount() - before > 5000);
    }
}
