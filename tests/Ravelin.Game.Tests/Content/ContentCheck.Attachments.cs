namespace Ravelin.Game.Tests.ContentRules;

/// <summary>Every attachment a weapon offers has its item model, so its card, tab and slot show it.</summary>
public sealed partial class ContentCheck
{
    private void CheckAttachments()
    {
        foreach (WeaponGadget gadget in WeaponGadgets)
        {
            if (gadget.magazineUpgradeConfig is { } magazines)
                Every_part_has_an_item_model(gadget, magazines, resources.LoadWeaponMagazineTemplateByName);
            if (gadget.scopeUpgradeConfig is { } scopes) Every_part_has_an_item_model(gadget, scopes, resources.LoadWeaponScopeTemplateByName);
            if (gadget.silencerUpgradeConfig is { } silencers)
                Every_part_has_an_item_model(gadget, silencers, resources.LoadWeaponSilencerTemplateByName);
        }
    }

    /// <summary>The built-in part may have no model at all (a gun that comes without a silencer); a named one needs one.</summary>
    private void Every_part_has_an_item_model<T>(WeaponGadget gadget, WeaponUpgradeConfig<T> config, Func<string, InventoryItem?> load)
        where T : WeaponUpgradeModel
    {
        foreach (string name in ModelNames(config).Where(n => n.Length > 0))
            Require(load(name) is not null, gadget.Name, $"the attachment \"{name}\" of {config.Name} is an item model too");
    }
}
