using System.Globalization;
using Ravelin.Desktop;

return args.Length > 0 && args[0] == "show" ? ShowCommand.Run(args[1..]) : Usage();

static int Usage()
{
    Console.Error.WriteLine("usage: show --scene NAME [--frames N] [--shot FILE] [--size WxH]");
    return 2;
}

/// <summary>Opens one scene in the real window, optionally saving a screenshot after some frames and closing.</summary>
internal static class ShowCommand
{
    public static int Run(string[] args)
    {
        string? scene = null, shot = null;
        int frames = 0, width = 540, height = 960;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--scene": scene = args[i + 1]; break;
                case "--shot": shot = args[i + 1]; break;
                case "--frames": frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--size":
                    string[] parts = args[i + 1].Split('x');
                    width = int.Parse(parts[0], CultureInfo.InvariantCulture);
                    height = int.Parse(parts[1], CultureInfo.InvariantCulture);
                    break;
                default: Console.Error.WriteLine($"unknown option {args[i]}"); return 2;
            }
        }
        if (scene is null) { Console.Error.WriteLine("--scene is required"); return 2; }
        Type? builder = typeof(Ravelin.Content.Scenes).Assembly.GetType($"Ravelin.Content.Trials.{scene}");
        var build = builder?.GetMethod("Build")?.CreateDelegate<Action<Scene>>();
        if (build is null) { Console.Error.WriteLine($"no scene {scene}"); return 2; }
        SceneManager.Register(scene, build);
        Log.AddSink((level, message) => Console.Error.WriteLine($"{level.ToString().ToUpperInvariant()} {message}"));
        int frame = 0;
        using var host = new DesktopHost(new HostOptions
        {
            App = new AppOptions { FirstScene = scene, DataDirectory = Directory.CreateTempSubdirectory().FullName },
            WindowWidth = width,
            WindowHeight = height,
            AfterFrame = h =>
            {
                frame++;
                if (frames <= 0 || frame < frames) return true;
                if (shot is not null) h.SaveScreenshot(Path.GetFullPath(shot));
                return false;
            },
        });
        try
        {
            host.Run();
        }
        catch (ShellException e)
        {
            Console.Error.WriteLine(e.Message);
            return 3;
        }
        return Log.ExceptionCount > 0 ? 1 : 0;
    }
}
