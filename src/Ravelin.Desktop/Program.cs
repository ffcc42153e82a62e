using Ravelin.Desktop;

using var host = new DesktopHost(new HostOptions { App = new AppOptions { FirstScene = Ravelin.Content.Scenes.First } });
host.Run();
return 0;
