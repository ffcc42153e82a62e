using System.Globalization;

namespace Ravelin.Playtest.Play;

/// <summary>What a play run achieved; printed as the last line, one JSON object.</summary>
internal sealed class PlaySummary
{
    /// <summary>How much the heap or the node count may grow from the baseline mission to the last before it is a leak.</summary>
    public const double AllowedGrowth = 0.10;

    public int Missions;
    public int Deaths;
    public int Stalls;
    public int Exceptions;
    public double GameSeconds;
    public double WallSeconds;
    public double DamageTaken;
    public int FrameRate;

    /// <summary>The hero's shots that went through a live soldier without hitting him.</summary>
    public int PassedThrough;
    public RunHealth? Health;

    /// <summary>Game seconds at which a random player handed over to a careful one; none without a random player.</summary>
    public double? HandedOverAt;

    /// <summary>Enemies fallen, by the weapon in the hero's hands.</summary>
    public IReadOnlyDictionary<string, int> Kills = new Dictionary<string, int>();

    public bool Failed => Stalls > 0 || Exceptions > 0 || PassedThrough > 0 || WalletBelowZero || Grew;

    private bool WalletBelowZero => Health is { LowestWallet: < 0 };

    /// <summary>Heap or nodes after the last mission beyond the allowed growth over the baseline mission's.</summary>
    private bool Grew => Health is { Baseline: { } first, Last: { } last } && last.Missions > first.Missions
        && (last.HeapMb > first.HeapMb * (1 + AllowedGrowth) || last.Nodes > first.Nodes * (1 + AllowedGrowth));

    public string ToJson() => string.Format(CultureInfo.InvariantCulture,
        "{{\"missions\":{0},\"deaths\":{1},\"stalls\":{2},\"exceptions\":{3},\"gameSeconds\":{4:0.0},\"wallSeconds\":{5:0.0},\"damageTaken\":{6:0},\"fps\":{7},\"passedThrough\":{8},{9}\"kills\":{{{10}}}}}",
        Missions, Deaths, Stalls, Exceptions, GameSeconds, WallSeconds, DamageTaken, FrameRate, PassedThrough, HandOverJson() + HealthJson(),
        string.Join(",", Kills.Select(kill => $"\"{kill.Key}\":{kill.Value}")));

    private string HandOverJson() =>
        HandedOverAt is { } at ? string.Format(CultureInfo.InvariantCulture, "\"handedOverAt\":{0:0.0},", at) : "";

    private string HealthJson()
    {
        if (Health is null) return "";
        string text = Health.LowestWallet == double.MaxValue ? "" : $"\"lowestWallet\":{Health.LowestWallet.ToString("0.##", CultureInfo.InvariantCulture)},";
        if (Health.Baseline is { } first) text += Sample("baseline", first);
        if (Health.Last is { } last) text += Sample("last", last);
        return text;
    }

    private static string Sample(string name, RunHealth.Sample sample) => string.Format(CultureInfo.InvariantCulture,
        "\"{0}\":{{\"mission\":{1},\"heapMb\":{2:0.0},\"nodes\":{3}}},", name, sample.Missions, sample.HeapMb, sample.Nodes);
}
