using System.Globalization;

namespace Ravelin.Playtest.Play;

/// <summary>What a play run was asked for on the command line.</summary>
internal sealed record PlayOptions
{
    public int Missions { get; init; } = 1;
    public string Player { get; init; } = "careful";
    public int Seed { get; init; }
    public string? DataDirectory { get; init; }
    public bool Window { get; init; }
    public string? ShotsDirectory { get; init; }

    /// <summary>Game seconds after which the run ends without failure.</summary>
    public float? Seconds { get; init; }

    /// <summary>Hours the wall clock is moved ahead for the run, to try the game's timers across launches.</summary>
    public double ClockHours { get; init; }

    /// <summary>Frames a second of the steady clock the game is fed.</summary>
    public int FrameRate { get; init; } = PlayClock.DefaultFrameRate;

    /// <summary>The mission after which heap and nodes are taken as the measure for the rest of the run.</summary>
    public int BaselineMission { get; init; } = 20;

    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;

    public static readonly string[] Players = ["careful", "reckless", "random"];

    public static PlayOptions? Parse(string[] args)
    {
        var options = new PlayOptions();
        for (int i = 0; i < args.Length; i++)
        {
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i], value)
            {
                case ("--window", _): options = options with { Window = true }; continue;
                case ("--missions", { } n): options = options with { Missions = Whole(n) }; break;
                case ("--player", { } kind) when Array.IndexOf(Players, kind) >= 0: options = options with { Player = kind }; break;
                case ("--fps", { } n) when Whole(n) > 0: options = options with { FrameRate = Whole(n) }; break;
                case ("--baseline-mission", { } n): options = options with { BaselineMission = Whole(n) }; break;
                case ("--seed", { } n): options = options with { Seed = Whole(n) }; break;
                case ("--data-dir", { } dir): options = options with { DataDirectory = dir }; break;
                case ("--shots", { } dir): options = options with { ShotsDirectory = dir, Window = true }; break;
                case ("--seconds", { } t): options = options with { Seconds = float.Parse(t, CultureInfo.InvariantCulture) }; break;
                case ("--clock-hours", { } h): options = options with { ClockHours = double.Parse(h, CultureInfo.InvariantCulture) }; break;
                case ("--size", { } size):
                    string[] parts = size.Split('x');
                    options = options with { Width = Whole(parts[0]), Height = Whole(parts[1]) };
                    break;
                default: Console.Error.WriteLine($"unknown or incomplete option {args[i]}"); return null;
            }
            i++;
        }
        return options;
    }

    private static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
