/*
 * Checks that weapon gadgets and the weapon table match one to one, that signature weapons are
 * kept off the selection, and that attachments fit their weapons. CheckWeapons settles the pairing
 * of gadgets and weapons first, then the skins' weapons, then the upgrade configurations of each
 * gadget. The attachment rules skip a gadget that lacks the configuration they look at.
 */
namespace Ravelin.Game.Tests.ContentRules;

/// <summary>Weapon gadgets and their weapons, signature weapons, attachments and magazines.</summary>
public sealed partial class ContentCheck
{
    /// <summary>
    /// Filters the gadget table anew at each use, so nothing is cached between rules.
    /// </summary>
    private IEnumerable<WeaponGadget> WeaponGadgets => resources.gadgets.OfType<WeaponGadget>();

    private void CheckWeapons()
    {
        foreach (WeaponGadget gadget in WeaponGadgets) A_weapon_gadget_has_one_weapon_of_its_own_name(gadget);
        // The reverse of the rule above: it finds weapons that no gadget refers to.
        foreach (Weapon weapon in resources.weapons)
            Require(WeaponGadgets.Any(gadget => gadget.weapon == weapon), weapon.Name, "every weapon of the table is a gadget's weapon");
        foreach (PlayerSkinData skin in resources.playerSkins) A_signature_weapon_stands_in_the_table_unoffered(skin);
        foreach (WeaponGadget gadget in WeaponGadgets)
        {
            Every_attachment_model_is_distinct_and_on_the_weapon(gadget);
            Magazines_include_regular_and_explosives_take_no_fire(gadget);
            A_scope_has_a_critical_chance_to_multiply(gadget);
        }
    }

    private void A_weapon_gadget_has_one_weapon_of_its_own_name(WeaponGadget gadget)
    {
        Require(gadget.weapon is not null && gadget.weapon.Name == gadget.Name, gadget.Name,
            "one Weapon a gadget, under the gadget's asset name, so that overrides find either");
        Require(gadget.weaponOverride is null, gadget.Name, "a shipped weapon gadget has no weaponOverride");
        // The gadget counts itself, so 1 means nobody shares its weapon. Two gadgets without a
        // weapon also count as sharing, since null equals null.
        int holders = WeaponGadgets.Count(other => other.weapon == gadget.weapon);
        Require(holders == 1, gadget.Name, "one Weapon a gadget, but another gadget shares its weapon");
    }

    private void A_signature_weapon_stands_in_the_table_unoffered(PlayerSkinData skin)
    {
        Gadget? signature = resources.FindGadgetByName(skin.defaultWeaponGadgetName, false);
        // Covers both a name that finds nothing and a gadget of another kind, and leaves the
        // method because the next rule reads the gadget.
        if (signature is not WeaponGadget)
        {
            Fault($"the skin \"{skin.title}\"", $"its signature weapon \"{skin.defaultWeaponGadgetName}\" is a weapon gadget of the table");
            return;
        }
        Require(!signature.showInGadgetSelect, signature.Name, $"the signature weapon of \"{skin.title}\" is never offered (showInGadgetSelect false)");
    }

    private void Every_attachment_model_is_distinct_and_on_the_weapon(WeaponGadget gadget)
    {
        // Pools the names of all three configurations, so a magazine and a scope with the same
        // model name clash too.
        var names = new List<string>();
        if (gadget.magazineUpgradeConfig is { } magazines) names.AddRange(ModelNames(magazines));
        if (gadget.scopeUpgradeConfig is { } scopes) names.AddRange(ModelNames(scopes));
        if (gadget.silencerUpgradeConfig is { } silencers) names.AddRange(ModelNames(silencers));
        if (names.Count == 0) return;
        foreach (string repeated in names.GroupBy(n => n).Where(g => g.Count() > 1).Select(g => g.Key))
            Fault(gadget.Name, $"every attachment's model name is distinct, but \"{repeated}\" is used twice");
        // If the model does not load, each named attachment below becomes a fault of its own.
        Node? model = AssetTable.Load<Node>(ResourceManager.WeaponModelsFolder + gadget.weapon?.weaponModelName);
        // Empty names are skipped here, though the search for repeats above still counts them.
        foreach (string name in names.Where(n => n.Length > 0))
            Require(model?.FindDeep(name) is not null, gadget.Name, $"the attachment \"{name}\" is a child of the weapon model");
    }

    /// <summary>
    /// The default model's name is added to the listed ones, so a default that is also listed
    /// counts as a repeat: models A and B with default A give A, B, A.
    /// </summary>
    private static IEnumerable<string> ModelNames<T>(WeaponUpgradeConfig<T> config) where T : WeaponUpgradeModel =>
        config.models.Select(model => model.ModelName).Append(config.defaultModelName);

    private void Magazines_include_regular_and_explosives_take_no_fire(WeaponGadget gadget)
    {
        if (gadget.magazineUpgradeConfig is not { } config) return;
        // A configuration with no models fails here, since Any is false on an empty list.
        Require(config.models.Any(m => m.magazineType == MagazineType.Regular), gadget.Name, "its magazines include Regular");
        // A gadget without a weapon counts as not explosive, so the Fire rule passes it.
        bool explosive = gadget.weapon?.weaponType == Weapon.WeaponType.Explosive;
        Require(!explosive || !config.models.Any(m => m.magazineType == MagazineType.Fire), gadget.Name, "an explosive weapon has no Fire magazine");
    }

    /// <summary>A scope multiplies the base critical chance, which the shipped configuration gives each weapon type.</summary>
    private void A_scope_has_a_critical_chance_to_multiply(WeaponGadget gadget)
    {
        // Leaves both for a missing configuration and for one without models, as there is then no
        // scope to multiply anything.
        if (gadget.scopeUpgradeConfig is not { models.Length: > 0 }) return;
        Require(gadget.GetBaseCritChance() > 0f, gadget.Name,
            $"a weapon with scopes has a base critical chance for its type {gadget.weapon?.weaponType} in the shipped configuration");
    }
}
