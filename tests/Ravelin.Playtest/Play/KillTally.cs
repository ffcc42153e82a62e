namespace Ravelin.Playtest.Play;

/// <summary>
/// Counts the enemies that fell, by the weapon in the hero's hands when they fell, so that a run shows which weapons
/// did the fighting. Blasts and flames count for the weapon that was in hand.
/// </summary>
internal sealed class KillTally
{
    private readonly HashSet<Enemy> counted = [];

    public SortedDictionary<string, int> Kills { get; } = new(StringComparer.Ordinal);

    /// <summary>Call once a frame.</summary>
    public void Observe()
    {
        if (!The.player.Exists()) return;
        string weapon = The.player!.weapon?.Name ?? "none";
        foreach (Enemy enemy in Objects.FindAll<Enemy>())
        {
            if (enemy.Alive || !counted.Add(enemy)) continue;
            Kills[weapon] = Kills.GetValueOrDefault(weapon) + 1;
        }
    }
}
