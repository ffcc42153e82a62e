namespace Ravelin.Items;

public sealed partial class PlayerGadgetController
{
    /// <summary>
    /// Makes the gadget the one in use; a weapon goes into the character's hands with its fitted attachments and the
    /// rounds it had left, or a base magazine when it had none (the fitted magazine's size is not counted here).
    /// </summary>
    public void ActivateGadget(Gadget gadget, int remainingAmmo)
    {
        owner.activeGadget = gadget;
        if (gadget is not WeaponGadget weaponGadget) return;
        StopDelayedWeaponChange();
        if (weaponGadget.weapon is { } weapon) owner.SetWeapon(weapon, refreshRenderers: true);
        if (owner.weaponModel.Exists())
        {
            owner.weaponModel!.SetMagazineByName(weaponGadget.MagazineModelName);
            owner.weaponModel.SetScopeByName(weaponGadget.ScopeModelName);
            owner.weaponModel.SetSilencerByName(weaponGadget.SilencerModelName);
        }
        if (owner.shotController is { } shots) shots.currentWeaponAmmo = remainingAmmo > 0 ? remainingAmmo : BaseMagazine(weaponGadget);
    }

    private int BaseMagazine(WeaponGadget gadget) =>
        owner.weaponOverride is { } record && !record.IsNull() ? record.GtBullets : gadget.ammoCount;
}
