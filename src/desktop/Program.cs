using Ravenmoor.Content;
using Ravenmoor.Desktop;

try
{
    StartUpCollections.Hold();
    using var claim = SingleCopy.Claim(DesktopHost.UserFolder);

    // Declaring the content and reading the package's index take less time together than opening the window and
    // starting OpenGL, and share nothing with them.
    var declaring = Task.Run(() =>
    {
        GameContent.Register();
        _ = ResourcePackage.Baked;
    });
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
