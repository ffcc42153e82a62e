using System.Diagnostics;
using System.Globalization;
using Ravelin.Desktop;

namespace Ravelin.Playtest.Gallery;

/// <summary>
/// Draws everything the game shows into pictures for review, and writes everything it sounds as WAV files: the game's
/// screens as they come in play, then sheets of its models, effects and places, each named for what it shows.
/// </summary>
internal static class GalleryCommand
{
    /// <summary>Every frame moves the game on by this much, however long the window takes to draw it.</summary>
    private const float FrameSeconds = 1f / 60f;

    /// <summary>Frames a sheet runs before it is pictured: poses settle and effects reach their fullest.</summary>
    private const int SheetFrames = 20;

    public static int Run(string[] args)
    {
        if (Parse(args) is not var (directory, width, height, only)) return 2;
        var clock = Stopwatch.StartNew();
        Directory.CreateDirectory(directory);
        Log.AddSink((level, message) =>
        {
            if (level >= LogLevel.Warn) Console.Error.WriteLine($"{level.ToString().ToUpperInvariant()} {message}");
        });
        int sounds = SoundExport.Run(Path.Combine(directory, "sounds"));
        Console.WriteLine($"{sounds} sounds written in {clock.Elapsed.TotalSeconds:0} s");
        IEnumerator<string?> pictures = Pictures(only).GetEnumerator();
        int count = 0;
        using var host = new DesktopHost(new HostOptions
        {
            App = new AppOptions { FirstScene = Content.Scenes.First, DataDirectory = Directory.CreateTempSubdirectory("ravelin-gallery-").FullName },
            WindowWidth = width,
            WindowHeight = height,
            FrameSeconds = FrameSeconds,
            AfterFrame = h =>
            {
                if (!pictures.MoveNext()) return false;
                if (pictures.Current is not { } name) return true;
                h.SaveScreenshot(Path.GetFullPath(Path.Combine(directory, name + ".png")));
                count++;
                return true;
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
        Console.WriteLine($"{count} pictures written to {directory} in {clock.Elapsed.TotalSeconds:0} s");
        return Log.ExceptionCount > 0 ? 1 : 0;
    }

    /// <summary>Only the sheets of one kind, with no tour of the screens first: "sheet:pilots".</summary>
    private const string SheetPrefix = "sheet:";

    /// <summary>
    /// Yields once a frame: the name of the picture to save after it, or null. "screens", "offers", "weapons" or
    /// "shop" stop early; "models" draws only the sheets, "sheet:KIND" that kind's sheets alone.
    /// </summary>
    private static IEnumerable<string?> Pictures(string only)
    {
        if (only == "shop")
        {
            ConsentPanel.Accept();
            foreach (string? step in ShopTour.Run()) yield return step;
            yield break;
        }
        string? sheetKind = only.StartsWith(SheetPrefix, StringComparison.Ordinal) ? only[SheetPrefix.Length..] : null;
        if (sheetKind is null && only != "models")
        {
            if (only is "offers" or "weapons") ConsentPanel.Accept();
            else foreach (string? step in ScreenTour.Run()) yield return step;
            if (only != "weapons") foreach (string? step in OfferTour.Run()) yield return step;
            foreach (string? step in WeaponsTour.Run()) yield return step;
            foreach (string? step in UpgradesTour.Run()) yield return step;
            if (only == "weapons") yield break;
            foreach (string? step in ShopTour.Run()) yield return step;
            if (only.Length > 0) yield break;
        }
        else
        {
            ConsentPanel.Accept();
            Content.Resources.GameResources.Register();
            while (!The.gameLogic.Exists()) yield return null;
        }
        List<Exhibit> exhibits =
            [.. ModelCatalog.All(), .. PlaceCatalog.All(), .. StatusCatalog.All(), .. PilotCatalog.All(), .. AttachmentCatalog.All(),
             .. OrganizationCatalog.All(), .. WarMachineCatalog.All(), .. PreviewCatalog.All(), .. PoseCatalog.All()];
        foreach (IGrouping<string, Exhibit> kind in exhibits.Where(e => sheetKind is null || e.Kind == sheetKind).GroupBy(e => e.Kind))
        {
            Exhibit[][] pages = [.. kind.Chunk(Sheet.Cells)];
            for (int page = 0; page < pages.Length; page++)
            {
                var sheet = new Sheet(SceneManager.Active, pages[page]);
                for (int i = 0; i < SheetFrames; i++) yield return null;
                yield return $"{kind.Key}-{page + 1}";
                sheet.Remove();
                yield return null;
            }
        }
        if (sheetKind is null or OrganizationCatalog.Kind)
            foreach (string? step in OrganizationMarks.Run(SheetFrames)) yield return step;
    }

    private static (string Directory, int Width, int Height, string Only)? Parse(string[] args)
    {
        string? directory = null;
        string only = "";
        int width = 576, height = 1024;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--out": directory = args[i + 1]; break;
                case "--only": only = args[i + 1]; break;
                case "--size":
                    string[] parts = args[i + 1].Split('x');
                    width = int.Parse(parts[0], CultureInfo.InvariantCulture);
                    height = int.Parse(parts[1], CultureInfo.InvariantCulture);
                    break;
                default: Console.Error.WriteLine($"unknown option {args[i]}"); return null;
            }
        }
        if (args.Length % 2 == 0 && directory is not null) return (directory, width, height, only);
        Console.Error.WriteLine("gallery needs --out DIR");
        return null;
    }
}
