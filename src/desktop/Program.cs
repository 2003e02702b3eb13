using Ravenmoor.Content;
using Ravenmoor.Desktop;

try
{
    StartUpCollections.Hold();
    using var claim = SingleCopy.Claim(DesktopHost.UserFolder);

    // Declaring the content, reading the package's index and making what the start takes longest over take less time
    // together than opening the window and starting OpenGL, and share nothing with them. The engine starts once both
    // are done, so nothing else touches the library meanwhile.
    var declaring = Task.Run(() =>
    {
        // Reading the package's index takes as long as declaring, which does not need it.
        var opening = Task.Run(() => ResourcePackage.Baked);
        GameContent.Register();
        if (opening.GetAwaiter().GetResult() is { } package)
            ResourceLibrary.Mount(package);
        GameContent.PrepareStart();
    });
    using var host = new DesktopHost(declaring);
    host.Run(GameContent.FirstScene);
    return 0;
}
catch (HostException lack)
{
    Console.Error.WriteLine(lack.Message);
    return 1;
}
