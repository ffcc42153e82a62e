/*
 * Swaps the weapon model in the menu hero's hand together with the animation id that goes with it:
 * SetWeapon needs a skin already on, clears the old weapon through RemoveWeapon, then parents a
 * copy to the chosen socket.
 */
namespace Ravelin.UI;

public sealed partial class MainMenuQuorin
{
    /// <summary>Puts a weapon's model in the hand its animation holds it in; there is nothing to show without a model.</summary>
    public void SetWeapon(Weapon weaponData)
    {
        if (skin is null) return;
        // Has to run before the new animation id is set, because it puts the id back to -1.
        RemoveWeapon();
        skin.SetWeaponAnimationId(weaponData.weaponAnimationId);
        PawnRig.Bones bones = skin.rig.bones;
        Node? socket = weaponData.hand switch
        {
            Weapon.HandBoneType.Left => bones.leftHandSocket,
            Weapon.HandBoneType.Both => bones.floatingHandSocket,
            _ => bones.rightHandSocket,
        };
        if (socket is null || The.resources?.LoadWeaponTemplateByName(weaponData.weaponModelName) is not { } template) return;
        WeaponGraphics model = Objects.Instantiate(template, socket.Position, socket.Rotation, socket);
        // Kinematic, so physics does not move the model out of the hand.
        if (model.body is not null) model.body.IsKinematic = true;
        if (model.uiShadow is not null) model.uiShadow.Active = false;
        model.Node.LocalScale = Vector3.One;
        weaponModel = model;
    }

    public void RemoveWeapon()
    {
        skin?.SetWeaponAnimationId(-1);
        if (weaponModel.Exists()) Objects.DestroyImmediate(weaponModel.Node);
        weaponModel = null;
    }
}
