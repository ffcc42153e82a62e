namespace Ravelin.UI;

/// <summary>The screen that fits attachments to one weapon, over the weapons screen; only what the weapons screen calls.</summary>
public sealed class UpgradesScreen : MenuScreen
{
    public WeaponGadget? weaponGadget { get; private set; }

    public WeaponUpgradeType upgradeType { get; private set; }

    public UpgradesScreen()
    {
        closePreviousMenu = false;
        autoOrder = false;
    }

    public void Setup(WeaponGadget gadget, WeaponUpgradeType type)
    {
        weaponGadget = gadget;
        upgradeType = type;
    }
}
