namespace Ravelin.Items;

/// <summary>What a gadget button shows by the kind of its gadget: its model, its weapon's tuning and its round icon.</summary>
public static class GadgetButtonLooks
{
    /// <summary>The render order of models on the gadget bar's buttons.</summary>
    public const int RenderQueue = 4900;

    public static void Dress(ActiveGadgetElement button, Gadget gadget)
    {
        switch (gadget)
        {
            case WeaponGadget weapon:
                DressWeapon(button, weapon);
                break;
            case AbilityGadget ability:
                button.weaponOverride = null;
                button.projectileIcon.Node.Active = ability.usageCountIcon is not null;
                button.projectileIcon.sprite = ability.usageCountIcon;
                DressAbility(button, ability);
                break;
        }
    }

    /// <summary>A summon shows the model of what it summons.</summary>
    private static void DressAbility(ActiveGadgetElement button, AbilityGadget ability)
    {
        if (ability.abilityType != AbilityGadget.AbilityType.Summon)
        {
            Log.Error("Unknown ability type");
            return;
        }
        if (The.resources?.LoadDroneTemplateByName(ability.gadgetTemplateName) is { } template) PlaceModel(button, template);
    }

    private static void DressWeapon(ActiveGadgetElement button, WeaponGadget weapon)
    {
        button.weaponOverride = RavelinInitializer.weaponOverrides.GetValueOrDefault(weapon.WeaponName);
        button.magazineUpgrade = weapon.EquippedMagazineUpgrade;
        Sprite? icon = button.magazineUpgrade is { } magazine
            ? InventoryUIData.GetUiIcon(magazine.magazineType, weapon)
            : weapon.projectileIcon ?? The.resources?.sprites.bulletIcon;
        if (icon is not null) button.projectileIcon.sprite = icon;
        WeaponGraphics? template = The.resources?.LoadWeaponTemplateByName(ModelName(weapon));
        if (template is null) return;
        var model = (WeaponGraphics)PlaceModel(button, template);
        model.SetMagazineByName(weapon.MagazineModelName);
        model.SetScopeByName(weapon.ScopeModelName);
        model.SetSilencerByName(weapon.showSilencerOnCards ? weapon.SilencerModelName : "");
    }

    /// <summary>The gadget's own model when it names one, else the model its weapon is held with.</summary>
    public static string ModelName(WeaponGadget weapon) =>
        weapon.gadgetTemplateName.Length > 0 ? weapon.gadgetTemplateName : weapon.weapon?.weaponModelName ?? "";

    /// <summary>Puts a copy of an item model on the button in its card orientation, made fit for the menu.</summary>
    public static InventoryItem PlaceModel(GadgetElement button, InventoryItem template)
    {
        InventoryItem model = CardModels.Put(template, button.modelHolder, RenderQueue);
        button.representingModel = model;
        return model;
    }
}
