using System.Globalization;

namespace Ravelin.Playtest.Bench;

/// <summary>What the bench was asked for on the command line.</summary>
internal sealed record BenchOptions
{
    /// <summary>
    /// The heaviest fights of the campaign, as measured: the Syndicate's tank, the convoy's deck at dusk, the docks at the
    /// last rank, and the walker that ends the campaign, each with its war machines, soldiers, fire and smoke.
    /// </summary>
    public static readonly Fight[] Heaviest = [new(4, 0), new(7, 0), new(15, 0), new(16, 0)];

    public IReadOnlyList<Fight> Fights { get; init; } = Heaviest;

    /// <summary>Game seconds of fighting measured in each fight.</summary>
    public float Seconds { get; init; } = 60f;

    /// <summary>Frames of the bare floor that give the baseline.</summary>
    public int BaselineFrames { get; init; } = 240;

    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;

    /// <summary>The form for a quick check: one fight, briefly.</summary>
    public static BenchOptions Short => new() { Fights = [new(15, 0)], Seconds = 5f, BaselineFrames = 60 };

    public static BenchOptions? Parse(string[] args)
    {
        var options = new BenchOptions();
        for (int i = 0; i < args.Length; i++)
        {
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i], value)
            {
                case ("--short", _): options = Short with { Width = options.Width, Height = options.Height }; continue;
                case ("--fights", { } list) when FightList(list) is { } fights: options = options with { Fights = fights }; break;
                case ("--seconds", { } t) when float.TryParse(t, CultureInfo.InvariantCulture, out float s) && s > 0:
                    options = options with { Seconds = s };
                    break;
                case ("--baseline-frames", { } n) when int.TryParse(n, CultureInfo.InvariantCulture, out int frames) && frames > 0:
                    options = options with { BaselineFrames = frames };
                    break;
                case ("--size", { } size) when size.Split('x') is [var w, var h]:
                    options = options with { Width = int.Parse(w, CultureInfo.InvariantCulture), Height = int.Parse(h, CultureInfo.InvariantCulture) };
                    break;
                default: Console.Error.WriteLine($"bench does not take {args[i]}"); return null;
            }
            i++;
        }
        return options;
    }

    private static Fight[]? FightList(string list)
    {
        var fights = new List<Fight>();
        foreach (string text in list.Split(','))
        {
            if (Fight.Parse(text) is not { } fight) return null;
            fights.Add(fight);
        }
        return [.. fights];
    }
}
