using System.Globalization;

namespace Ravelin.Playtest.Play;

/// <summary>What a play run achieved; printed as the last line, one JSON object.</summary>
internal sealed class PlaySummary
{
    public int Missions;
    public int Deaths;
    public int Stalls;
    public int Exceptions;
    public double GameSeconds;
    public double WallSeconds;
    public double DamageTaken;

    /// <summary>Enemies fallen, by the weapon in the hero's hands.</summary>
    public IReadOnlyDictionary<string, int> Kills = new Dictionary<string, int>();

    public bool Failed => Stalls > 0 || Exceptions > 0;

    public string ToJson() => string.Format(CultureInfo.InvariantCulture,
        "{{\"missions\":{0},\"deaths\":{1},\"stalls\":{2},\"exceptions\":{3},\"gameSeconds\":{4:0.0},\"wallSeconds\":{5:0.0},\"damageTaken\":{6:0},\"kills\":{{{7}}}}}",
        Missions, Deaths, Stalls, Exceptions, GameSeconds, WallSeconds, DamageTaken,
        string.Join(",", Kills.Select(kill => $"\"{kill.Key}\":{kill.Value}")));
}
