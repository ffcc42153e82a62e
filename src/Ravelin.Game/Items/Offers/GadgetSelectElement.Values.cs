/*
 * Fills in what a card shows of its gadget: the value line with its icon, and the 3D model.
 * ShowValue branches on the gadget's type, and weapons branch again between a plain round count
 * and the upgrade view, which reads its data from bossRewardHandler. ShowModel picks a template,
 * places it in modelHolder and keeps the result in representingModel, which SelectGadget later
 * passes to the boss reward handler and SpawnOpenedBoxPrize swaps for the prize. Icons that cannot
 * be found leave the sprite already on the card.
 */
namespace Ravelin.Items;

public sealed partial class GadgetSelectElement
{
    /// <summary>The value line: money, health, armour, rounds, uses, or the upgrade a boss reward offers.</summary>
    private void ShowValue(Gadget gadget, bool isUpgrade)
    {
        // A gadget of another type matches no case and leaves the value line as it was.
        switch (gadget)
        {
            case ConsumableGadget consumable:
                ShowConsumableValue(consumable);
                break;
            case WeaponGadget weapon:
                // The upgrade view needs both the flag and the boss reward screen; in a gadget
                // offer the weapon shows its normal round count even when isUpgrade is true.
                ShowWeaponValue(weapon, isUpgrade && usageScreen == UsageScreen.BossReward);
                break;
            case AbilityGadget ability:
                // An ability without an icon of its own hides the icon, so its use count does not
                // stand beside an unrelated sprite.
                valueIcon.Node.Active = ability.usageCountIcon is not null;
                if (ability.usageCountIcon is not null) valueIcon.sprite = ability.usageCountIcon;
                gadgetValue.text = $"{ability.useCount}";
                break;
        }
    }

    private void ShowConsumableValue(ConsumableGadget consumable)
    {
        ResourceManager.Sprites? sprites = The.resources?.sprites;
        Sprite? icon = consumable.consumableType switch
        {
            ConsumableGadget.ConsumableType.Health => sprites?.percentIcon,
            ConsumableGadget.ConsumableType.Armor => sprites?.armorIcon,
            _ => sprites?.cashIcon,
        };
        if (icon is not null) valueIcon.sprite = icon;
        // Armour shows its count, while its amount is what PutOnArmor turns into points; for
        // health the number shown is the percentage that Heal applies.
        int shown = consumable.consumableType == ConsumableGadget.ConsumableType.Armor ? consumable.count : consumable.amount;
        gadgetValue.text = $"+{shown}";
    }

    private void ShowWeaponValue(WeaponGadget weapon, bool bossRewardUpgrade)
    {
        // Kept in the field because GetAmmoCount needs it below; a weapon without an entry gets
        // the default.
        weaponOverride = RavelinInitializer.weaponOverrides.GetValueOrDefault(weapon.WeaponName);
        Sprite? round = weapon.projectileIcon ?? The.resources?.sprites.bulletIcon;
        if (round is not null) valueIcon.sprite = round;
        // Runs after the plain round icon is set, so the equipped magazine's icon replaces it
        // where one exists.
        if (weapon.EquippedMagazineUpgrade is { } equipped) ShowMagazineIcons(equipped.magazineType, weapon);
        // Tested before infiniteAmmo, so an offered upgrade is shown even for a weapon that never
        // runs out.
        if (bossRewardUpgrade)
        {
            ShowUpgradeValue(weapon);
            return;
        }
        if (weapon.infiniteAmmo)
        {
            gadgetValue.text = "";
            infinitySign.Node.Active = true;
            return;
        }
        gadgetValue.text = $"{weapon.GetAmmoCount(weaponOverride, Var.itemSaveData)}";
    }

    /// <summary>A scope or silencer names itself; a magazine shows its rounds and, when it grows, what it gains.</summary>
    private void ShowUpgradeValue(WeaponGadget weapon)
    {
        BossRewardElementHandler handler = bossRewardHandler;
        upgradeName.Node.Active = true;
        // Scopes and silencers have no number to show, so the value object is hidden and the name
        // alone describes the upgrade.
        if (handler.upgradeType != WeaponUpgradeType.Magazine)
        {
            gadgetValueObject.Active = false;
            upgradeName.text = Shouted(InventoryUIData.GetLocalisedUpgradeTypeName(handler.upgradeType));
            return;
        }
        gadgetValueObject.Active = true;
        MagazineUpgrade? magazine = handler.magazineUpgrade;
        if (magazine is null) return;
        // A magazine without a count of its own falls back to the weapon's base count.
        int rounds = magazine.AmmoCount ?? weapon.GetBaseAmmoCount();
        if (!handler.freshlyGenerated)
        {
            upgradeAmount.Node.Active = true;
            // The gain is the next level's count less the present one: 30 rounds growing to 40
            // show "+10" beside "30". ShowTakenReward starts the fly-in for the same not freshly
            // generated magazines, and UpgradeFlyFinish then hides the gain and rewrites the
            // count.
            upgradeAmount.text = $"+{magazine.GetNextLevelUpAmmoCount(weapon, Var.itemSaveData) - rounds}";
        }
        gadgetValue.text = $"{rounds}";
        ShowMagazineIcons(magazine.magazineType, weapon);
        upgradeName.text = Shouted(InventoryUIData.GetLocalisedMagazineTypeName(magazine.magazineType));
    }

    /// <summary>
    /// The two icons are looked up separately, so one may change while the other keeps its sprite;
    /// a card without upgradeValueIcon skips the second lookup.
    /// </summary>
    private void ShowMagazineIcons(MagazineType type, WeaponGadget weapon)
    {
        if (InventoryUIData.GetUiIcon(type, weapon) is { } icon) valueIcon.sprite = icon;
        if (upgradeValueIcon is not null && InventoryUIData.GetUiIconWithBlackOutline(type, weapon) is { } outlined)
            upgradeValueIcon.sprite = outlined;
    }

    /// <summary>The card names its attachment in capitals, like every title on it.</summary>
    private static string Shouted(string text) => Localization.Transform(text, Localization.TextTransformation.ToUpper);

    /// <summary>
    /// The card's model: the boss reward's own choice, a closed box, the weapon, the drone or the gadget, shrunk when it
    /// would stand out of its place between the names and the value (a magazine stood on end is taller than a rifle).
    /// </summary>
    private void ShowModel(Gadget gadget)
    {
        InventoryItem? template = ModelTemplate(gadget);
        // With no template, representingModel is not touched.
        if (template is null) return;
        InventoryItem model = CardModels.Place(template, modelHolder, ModelRenderQueue);
        representingModel = model;
        // Both types are checked because the gadget may be a weapon while the model on the card is
        // its closed secret box, which has no attachments to fit.
        if (model is WeaponGraphics weaponModel && gadget is WeaponGadget weapon) FitAttachments(weaponModel, weapon);
    }

    private InventoryItem? ModelTemplate(Gadget gadget)
    {
        ResourceManager? resources = The.resources;
        if (resources is null) return null;
        // Comes before the secret box test, so the handler chooses the model for every boss reward
        // weapon; other boss rewards follow the same choices as an offer's gadgets. Among
        // abilities, just the Summon type has a model, its drone.
        if (gadget is WeaponGadget && usageScreen == UsageScreen.BossReward) return bossRewardHandler.GetRewardModel(gadget);
        if (gadget.isSecretBox) return resources.LoadSecretBoxTemplateByName(gadget.secretBoxTemplateName);
        return gadget switch
        {
            WeaponGadget weapon => resources.LoadWeaponTemplateByName(GadgetButtonLooks.ModelName(weapon)),
            AbilityGadget { abilityType: AbilityGadget.AbilityType.Summon } => resources.LoadDroneTemplateByName(gadget.gadgetTemplateName),
            AbilityGadget => null,
            _ => resources.LoadGadgetTemplateByName(gadget.gadgetTemplateName),
        };
    }

    private static void FitAttachments(WeaponGraphics model, WeaponGadget weapon)
    {
        model.SetMagazineByName(weapon.MagazineModelName);
        model.SetScopeByName(weapon.ScopeModelName);
        // The silencer depends on showSilencerOnCards, unlike the magazine and scope, whose names
        // are passed on unconditionally.
        model.SetSilencerByName(weapon.showSilencerOnCards ? weapon.SilencerModelName : "");
    }
}
