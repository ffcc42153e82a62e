/*
 * Turns the command line into one immutable set of options, read as pairs of a switch and its
 * value. Parse starts from the defaults and copies the record for each pair, so a repeated switch
 * keeps its last value. It returns null, after a line on the error stream, when the arguments are
 * refused.
 */
using System.Globalization;

namespace Ravelin.Playtest.LevelShots;

/// <summary>What the level-shots command was asked for.</summary>
internal sealed record LevelShotsOptions
{
    public required string OutDirectory { get; init; }

    /// <summary>Pictures to take; none takes one of every part of the first mission.</summary>
    public int? Count { get; init; }

    /// <summary>The mission to start from, counted from 1.</summary>
    public int Mission { get; init; } = 1;

    public UI.Morvane.ScreenShotResolution Resolution { get; init; } = UI.Morvane.ScreenShotResolution.All;

    /// <summary>A prepared data folder; none starts from a fresh one at <see cref="Mission"/>.</summary>
    public string? DataDirectory { get; init; }

    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;

    public static LevelShotsOptions? Parse(string[] args)
    {
        var options = new LevelShotsOptions { OutDirectory = "" };
        // Stops before a last argument without a partner; the even-length check below then refuses
        // it, as with "--out shots --count".
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            string value = args[i + 1];
            switch (args[i])
            {
                case "--out": options = options with { OutDirectory = value }; break;
                case "--count": options = options with { Count = Positive(value) }; break;
                case "--mission": options = options with { Mission = Positive(value) ?? 1 }; break;
                case "--data-dir": options = options with { DataDirectory = value }; break;
                // A value that fails this guard, or the one on --size, falls through to default
                // and is refused.
                case "--resolution" when Enum.TryParse(value, ignoreCase: true, out UI.Morvane.ScreenShotResolution size):
                    options = options with { Resolution = size };
                    break;
                case "--size" when value.Split('x') is [var w, var h]:
                    // Each side falls back by itself: "0x800" gives 540 by 800.
                    options = options with { Width = Positive(w) ?? 540, Height = Positive(h) ?? 960 };
                    break;
                default:
                    Console.Error.WriteLine($"level-shots does not take {args[i]} {value}");
                    return null;
            }
        }
        if (args.Length % 2 == 0 && options.OutDirectory.Length > 0) return options;
        Console.Error.WriteLine("level-shots needs --out DIR");
        return null;
    }

    /// <summary>
    /// Null for zero, negative, overflowing or non-numeric text, so each caller picks its own
    /// fallback.
    /// </summary>
    private static int? Positive(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : null;
}
