namespace Ravelin.Items;

/// <summary>
/// The reward side of a case card: it prepares the upgrade an upgrade card offers, picks the model the card shows,
/// grants the reward once taken and plays the take. The upgrades it prepares are only for show; granting makes the
/// real one, by the same rule.
/// </summary>
public sealed partial class BossRewardElementHandler : Component
{
    public const string RewardSource = "boss_reward";

    public static readonly int FlashTrigger = Animator.Id("Flash");

    public required GadgetSelectElement selectElement;

    /// <summary>The case screen the card belongs to; none on cards of other screens.</summary>
    public BossRewardScreen? screen;

    public Animator? muzzleFlashAnimator;

    public MagazineUpgrade? magazineUpgrade;
    public ScopeUpgrade? scopeUpgrade;
    public SilencerUpgrade? silencerUpgrade;

    public WeaponUpgradeType upgradeType;

    /// <summary>The magazine offered is a kind the weapon lacks, rather than a level more of one it has.</summary>
    public bool freshlyGenerated;

    public bool isUpgrade;

    private static Var.ItemSaveData Items => Var.itemSaveData;

    /// <summary>Fixes the kind of upgrade this card offers and makes the copy it shows; a weapon that cannot grow keeps the old one.</summary>
    public void GenerateUpgradeData(Gadget gadget)
    {
        if (!Items.CanUpgradeGadget(gadget, out WeaponUpgradeType kind) || gadget is not WeaponGadget weapon) return;
        upgradeType = kind;
        switch (kind)
        {
            case WeaponUpgradeType.Scope:
                scopeUpgrade = WeaponUpgradeController.GenerateScopeUpgrade(Items, weapon);
                break;
            case WeaponUpgradeType.Silencer:
                silencerUpgrade = WeaponUpgradeController.GenerateSilencerUpgrade(Items, weapon);
                break;
            case WeaponUpgradeType.Magazine:
                magazineUpgrade = WeaponUpgradeController.GenerateMagazineUpgrade(Items, weapon, out freshlyGenerated);
                break;
        }
    }

    /// <summary>The attachment an upgrade card offers, else the weapon itself.</summary>
    public InventoryItem? GetRewardModel(Gadget gadget)
    {
        if (The.resources is not { } resources) return null;
        InventoryItem? attachment = !isUpgrade ? null : upgradeType switch
        {
            WeaponUpgradeType.Scope when scopeUpgrade is not null => resources.LoadWeaponScopeTemplateByName(scopeUpgrade.modelName),
            WeaponUpgradeType.Silencer when silencerUpgrade is not null =>
                resources.LoadWeaponSilencerTemplateByName(silencerUpgrade.modelName),
            WeaponUpgradeType.Magazine when magazineUpgrade is not null =>
                resources.LoadWeaponMagazineTemplateByName(magazineUpgrade.modelName),
            _ => null,
        };
        if (attachment is not null) return attachment;
        return gadget is WeaponGadget weapon ? resources.LoadWeaponTemplateByName(GadgetButtonLooks.ModelName(weapon)) : null;
    }

    /// <summary>
    /// Grants the taken reward: a weapon or ability is unlocked (money is paid by its coins), an upgrade is made,
    /// owned and equipped, when the weapon can still take one.
    /// </summary>
    public void UseReward(Gadget gadget)
    {
        if (!isUpgrade)
        {
            // The weapons screen builds its cards once; a weapon won here must show unlocked at its next opening.
            if (The.gameUI.Exists() && The.gameUI!.weaponScreen is { } weapons) weapons.initialized = false;
            Items.UnlockGadget(gadget);
            selectElement.SendTrackItemEvent(gadget.gadgetName, RewardSource);
        }
        else if (Items.CanUpgradeGadget(gadget, out _) && gadget is WeaponGadget weapon)
        {
            string? granted = GrantUpgrade(weapon);
            if (granted is not null) selectElement.SendTrackItemEvent(granted, RewardSource);
            // The upgrades screen keeps its cards while it shows one weapon; this one has a part more to show.
            if (The.gameUI.Exists() && The.gameUI!.weaponScreen?.upgradeScreen is { } upgrades) upgrades.ResetPreviousGadget();
        }
        Items.Save();
        Audio.PlayClip(The.resources?.sounds.gadgetUnlocked, 1f, 1f, false);
    }

    /// <summary>Equips the new upgrade of the card's kind; the item event's name for it, or none when nothing was given.</summary>
    private string? GrantUpgrade(WeaponGadget weapon)
    {
        string name = weapon.WeaponName;
        switch (upgradeType)
        {
            case WeaponUpgradeType.Scope:
                weapon.EquippedScopeUpgrade = null;
                weapon.EquippedScopeUpgrade = Items.UpgradeGadgetScope(weapon);
                return weapon.EquippedScopeUpgrade is { } scope ? $"{name} Scope Upgrade {scope.level}" : null;
            case WeaponUpgradeType.Silencer:
                weapon.EquippedSilencerUpgrade = null;
                weapon.EquippedSilencerUpgrade = Items.UpgradeGadgetSilencer(weapon);
                return weapon.EquippedSilencerUpgrade is { } silencer ? $"{name} Silencer Upgrade {silencer.level}" : null;
            case WeaponUpgradeType.Magazine:
                weapon.EquippedMagazineUpgrade = null;
                weapon.EquippedMagazineUpgrade = Items.UpgradeGadgetMagazine(weapon);
                return weapon.EquippedMagazineUpgrade is { } magazine ? $"{name} Magazine Upgrade {magazine.level}" : null;
            default:
                return null;
        }
    }

    public void HideMuzzleFlash()
    {
        if (muzzleFlashAnimator is not null) muzzleFlashAnimator.Node.Active = false;
    }

    public void EnableMuzzleFlash()
    {
        if (muzzleFlashAnimator is null) return;
        muzzleFlashAnimator.Node.Active = true;
        muzzleFlashAnimator.SetTrigger(FlashTrigger);
    }
}
