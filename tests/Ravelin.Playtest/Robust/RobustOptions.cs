using System.Globalization;

namespace Ravelin.Playtest.Robust;

/// <summary>What one of the long robustness commands was asked for; each reads the options it knows.</summary>
internal sealed record RobustOptions
{
    /// <summary>Runs, kills or cases to try.</summary>
    public int Count { get; init; }

    /// <summary>Game seconds of each random run before the careful player takes over.</summary>
    public float Seconds { get; init; } = 600;

    public int Parallel { get; init; } = Math.Max(1, System.Environment.ProcessorCount / 2);

    public int Seed { get; init; } = 1;

    /// <summary>Data folders to start runs from, in turn; none starts every run fresh.</summary>
    public List<string> From { get; init; } = [];

    /// <summary>Where the runs keep their folders and logs; none makes a temporary folder.</summary>
    public string? Out { get; init; }

    public static RobustOptions? Parse(string[] args, int defaultCount)
    {
        var options = new RobustOptions { Count = defaultCount };
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            string value = args[i + 1];
            switch (args[i])
            {
                case "--count": options = options with { Count = Whole(value) }; break;
                case "--seconds": options = options with { Seconds = float.Parse(value, CultureInfo.InvariantCulture) }; break;
                case "--parallel": options = options with { Parallel = Math.Max(1, Whole(value)) }; break;
                case "--seed": options = options with { Seed = Whole(value) }; break;
                case "--from": options.From.Add(Path.GetFullPath(value)); break;
                case "--out": options = options with { Out = Path.GetFullPath(value) }; break;
                default: Console.Error.WriteLine($"unknown option {args[i]}"); return null;
            }
        }
        if (args.Length % 2 == 0) return options;
        Console.Error.WriteLine($"option {args[^1]} wants a value");
        return null;
    }

    /// <summary>The folder for the runs' data and logs, made if need be.</summary>
    public string OutFolder(string command) =>
        Directory.CreateDirectory(Out ?? Directory.CreateTempSubdirectory($"ravelin-{command}-").FullName).FullName;

    private static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
