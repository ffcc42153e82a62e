namespace Ravelin.Playtest.Play;

/// <summary>
/// Counts the enemies that fell, by the weapon in the hero's hands when they fell, so that a run shows which weapons
/// did the fighting. Blasts and flames count for the weapon that was in hand. A weapon wearing a magazine it did not
/// come with is named with it, such as "AssaultRifleGadget+FireMagazine", so that a run shows what was fitted.
/// </summary>
internal sealed class KillTally
{
    private readonly HashSet<Enemy> counted = [];

    public SortedDictionary<string, int> Kills { get; } = new(StringComparer.Ordinal);

    /// <summary>Call once a frame.</summary>
    public void Observe()
    {
        // A long run would otherwise hold on to every enemy it ever saw.
        counted.RemoveWhere(enemy => !enemy.Exists());
        if (!The.player.Exists()) return;
        string weapon = The.player!.weapon?.Name ?? "none";
        if (FittedMagazine(The.player.weapon) is { } magazine) weapon += "+" + magazine;
        foreach (Enemy enemy in Objects.FindAll<Enemy>())
        {
            if (enemy.Alive || !counted.Add(enemy)) continue;
            Kills[weapon] = Kills.GetValueOrDefault(weapon) + 1;
        }
    }

    /// <summary>The magazine the weapon's gadget wears, unless it is the one the gun came with.</summary>
    private static string? FittedMagazine(Weapon? weapon)
    {
        foreach (Gadget gadget in The.resources?.gadgets ?? [])
            if (gadget is WeaponGadget { EquippedMagazineUpgrade: { isDefault: false } magazine } carried && carried.weapon == weapon)
                return magazine.modelName;
        return null;
    }
}
