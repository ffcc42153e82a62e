namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    /// <summary>The first weapon of <see cref="weapons"/> with that asset name, or none.</summary>
    public Weapon? FindWeaponByName(string weaponName)
    {
        foreach (Weapon weapon in weapons)
            if (weapon.Name == weaponName) return weapon;
        return null;
    }

    /// <summary>The first gadget of <see cref="gadgets"/> with that asset name; else the default gadget when asked, or none.</summary>
    public Gadget? FindGadgetByName(string gadgetName, bool defaultIfNull)
    {
        foreach (Gadget gadget in gadgets)
            if (gadget.Name == gadgetName) return gadget;
        return defaultIfNull ? defaultGadget : null;
    }

    /// <summary>
    /// The check of a gadget list: true when no gadget stands in it twice, else the names of those that do, each once,
    /// in "Duplicates found: a, b" (a missing entry shows as "null"). A missing list is valid.
    /// </summary>
    public static bool NoGadgetDuplicates(IReadOnlyList<Gadget?>? list, out string errorMessage)
    {
        errorMessage = "";
        if (list is null) return true;
        var seen = new HashSet<Gadget?>(ReferenceEqualityComparer.Instance);
        var repeated = new HashSet<Gadget?>(ReferenceEqualityComparer.Instance);
        foreach (Gadget? gadget in list)
            if (!seen.Add(gadget)) repeated.Add(gadget);
        if (repeated.Count == 0) return true;
        // Named in the order they first appear, not the order they repeat.
        var twice = new List<Gadget?>();
        foreach (Gadget? gadget in list)
            if (repeated.Remove(gadget)) twice.Add(gadget);
        errorMessage = "Duplicates found: " + string.Join(", ", twice.ConvertAll(g => g?.Name ?? "null"));
        return false;
    }
}
