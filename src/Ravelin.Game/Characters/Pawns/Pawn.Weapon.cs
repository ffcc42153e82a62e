namespace Ravelin.Characters;

public abstract partial class Pawn
{
    /// <summary>The animator's weapon pose of empty hands.</summary>
    private const int UnarmedWeaponId = -1;

    public virtual void SetSkin(PawnSkin? newSkin, bool refreshRenderers)
    {
        if (newSkin is not null) pawnSkinSetter.SetSkin(newSkin, refreshRenderers);
    }

    /// <summary>Puts the weapon's model in the hand, with its remote override, projectile and pose.</summary>
    public void SetWeapon(Weapon weaponData, bool refreshRenderers) =>
        pawnSkinSetter.SetWeapon(weaponData, refreshRenderers);

    /// <summary>Leaves the pawn empty-handed: no weapon model, no weapon, the unarmed pose.</summary>
    public void Disarm()
    {
        if (weaponModel.Exists()) Objects.Destroy(weaponModel!.Node);
        weapon = null;
        weaponModelRenderers.Clear();
        skinModel?.SetWeaponAnimationId(UnarmedWeaponId);
    }
}
