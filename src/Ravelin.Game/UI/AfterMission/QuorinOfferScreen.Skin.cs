/*
 * Builds the 3D figure of the offer. SetSkin replaces whatever stands under the scaler, HandWeapon
 * adds the weapon model, and CenterSkin, also called on each late update, holds the figure in
 * place.
 */
namespace Ravelin.UI;

public sealed partial class QuorinOfferScreen
{
    /// <summary>Stands the skin up under the scaler with its weapon in hand, in the menu's poses.</summary>
    public void SetSkin(PlayerSkinData? skinData)
    {
        playerScaler.DestroyChildren();
        // Cleared before the load, so a missing skin leaves null here and not a reference to the
        // destroyed figure.
        pawnSkin = null;
        if (skinData?.LoadPawnSkin() is not { } template) return;
        PawnSkin skin = Objects.Instantiate(template, playerScaler);
        skin.Node.LocalPosition = Vector3.Zero;
        skin.Node.LocalRotation = Quaternion.Identity;
        skin.Node.Active = true;
        if (skin.rig.mainMenuQuorinAnimator is { } menuPoses) skin.rig.animator.Controller = menuPoses;
        // Sockets are emptied before HandWeapon fills the left hand; the other way round the new
        // weapon could go too.
        skin.ClearSockets();
        pawnSkin = skin;
        HandWeapon(skin, skinData);
        CenterSkin();
        skin.rig.animator.SetTrigger(StandTrigger);
    }

    /// <summary>
    /// Without resources, a hand socket, a weapon or its model, the skin simply stands
    /// empty-handed.
    /// </summary>
    private static void HandWeapon(PawnSkin skin, PlayerSkinData skinData)
    {
        if (The.resources is not { } resources || skin.rig.bones.leftHandSocket is not { } hand) return;
        if (skinData.LoadWeaponGadget(resources) is not { } weapon) return;
        if (resources.LoadWeaponTemplateByName(GadgetButtonLooks.ModelName(weapon)) is not { } template) return;
        WeaponGraphics model = Objects.Instantiate(template, hand);
        model.Node.LocalPosition = Vector3.Zero;
        model.Node.LocalRotation = Quaternion.Identity;
        model.Node.LocalScale = Vector3.One;
        // A kinematic body is not moved by physics, so the model stays in the hand.
        if (model.body.Exists()) model.body!.IsKinematic = true;
        if (model.uiShadow.Exists()) model.uiShadow!.Active = false;
    }

    /// <summary>Keeps the torso over the scaler's origin in height and depth while the skin moves.</summary>
    public void CenterSkin()
    {
        if (pawnSkin.Exists()) pawnSkin!.CentreOnTorso();
    }
}
