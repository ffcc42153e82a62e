using Ravelin.Desktop;

namespace Ravelin.Playtest.Bench;

/// <summary>
/// Plays the heaviest fights of the campaign in the real window, without the frame-rate cap, and prints what a frame
/// costs: as it goes, fight by fight, and at the end as one JSON line.
/// </summary>
internal static class BenchCommand
{
    private const string PlaceLine = "Current environment";

    public static int Run(BenchOptions options)
    {
        _ = Content.Scenes.First;
        BenchFloor.Register();
        Log.AddSink((level, message) =>
        {
            // Where each fight takes place is worth a line beside its figures.
            if (level >= LogLevel.Warn || message.StartsWith(PlaceLine, StringComparison.Ordinal))
                Console.Error.WriteLine($"{level.ToString().ToUpperInvariant()} {message}");
        });
        var run = new BenchRun(options);
        using (var host = new DesktopHost(run.Host()))
        {
            try
            {
                host.Run();
            }
            catch (ShellException e)
            {
                Console.Error.WriteLine(e.Message);
                return 3;
            }
        }
        Console.Error.WriteLine("the frame with the most draw calls, " + run.Busiest.Replace("\n", "\n  "));
        Console.WriteLine(run.Figures().ToJson());
        return Log.ExceptionCount > 0 || !run.Finished ? 1 : 0;
    }
}
