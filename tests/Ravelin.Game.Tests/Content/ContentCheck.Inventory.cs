namespace Ravelin.Game.Tests.ContentRules;

/// <summary>What the weapons grid lists and how it names its sections.</summary>
public sealed partial class ContentCheck
{
    private void CheckInventory()
    {
        Dictionary<string, InventoryCollectionData> sections = resources.inventoryCollection?.itemCollection ?? [];
        foreach (WeaponGadget weapon in WeaponsScreen.GetAllWeapons(resources.gadgets))
            A_listed_weapon_has_a_model_in_a_known_section(weapon, sections);
        foreach (string path in Ravelin.Content.Weapons.Attachments.AttachmentItems.Paths())
            An_attachment_model_is_in_a_known_section(path, sections);
        foreach ((string key, InventoryCollectionData section) in sections)
        {
            A_section_title_is_a_message(key);
            if (!string.IsNullOrWhiteSpace(section.subtitle)) A_section_title_is_a_message(section.subtitle);
        }
    }

    /// <summary>A key no section has would drop the weapon into the default section without a word.</summary>
    private void A_listed_weapon_has_a_model_in_a_known_section(WeaponGadget weapon, Dictionary<string, InventoryCollectionData> sections)
    {
        string where = $"the weapon \"{weapon.Name}\"";
        if (resources.LoadWeaponTemplateByName(weapon.weapon?.weaponModelName ?? "") is not { } model)
        {
            Fault(where, "a weapon with a card has a model to show on it");
            return;
        }
        Require(sections.ContainsKey(model.collectionKey), where, $"its model's section \"{model.collectionKey}\" is in the collection table");
    }

    /// <summary>An attachment of no known section lands in the upgrades grid's catch-all section, titled by a bare key.</summary>
    private void An_attachment_model_is_in_a_known_section(string path, Dictionary<string, InventoryCollectionData> sections)
    {
        string key = AssetTable.Load<InventoryItem>(path)?.collectionKey ?? "";
        Require(sections.ContainsKey(key), $"the attachment \"{path}\"", $"its model's section \"{key}\" is in the collection table");
    }

    private void A_section_title_is_a_message(string key) =>
        Require(ZinKit.getLocalizedString(key) != key, $"the section text \"{key}\"", "a section's title and line are kit messages");
}
