using Ravenmoor.Content;
using Ravenmoor.Desktop;

try
{
    StartUpCollections.Hold();
    using var claim = SingleCopy.Claim(DesktopHost.UserFolder);

    // Declaring the content and starting OpenGL take about as long as each other, and share nothing.
    var declaring = Task.Run(GameContent.Register);
    using var host = new DesktopHost();
    declaring.GetAwaiter().GetResult();
    host.Run(GameContent.FirstScene);
    return 0;
}
catch (HostException lack)
{
    Console.Error.WriteLine(lack.Message);
    return 1;
}
