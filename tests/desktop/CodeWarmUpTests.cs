namespace Ravenmoor.Desktop.Tests;

public sealed class CodeWarmUpTests
{
    /// <summary>A method that the warm-up could not take would end it unseen, and leave the rest to stutter.</summary>
    [Fact]
    public async Task TheWarmUpCompilesTheGamesCodeToTheEnd()
    {
        _ = typeof(Content.GameContent).Assembly;

        await CodeWarmUp.Start().WaitAsync(TimeSpan.FromMinutes(1));
    }
}
