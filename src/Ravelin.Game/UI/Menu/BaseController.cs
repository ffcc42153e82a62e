namespace Ravelin.UI;

/// <summary>
/// The headquarters behind the main menu: the world map on its wall, the hero with the cup, and the places of the hero
/// and of the menu camera in the main, skin-select and weapon-select views. The world makes it from "Base/" at the
/// start of the game scene and keeps it as <see cref="World.baseController"/>.
/// </summary>
public sealed partial class BaseController : Component
{
    public required WorldMapController worldMap;

    /// <summary>The hero's place and facing in the main view.</summary>
    public required Node quorinIdlePoint;

    /// <summary>The hero's place and facing when skins or weapons are looked at.</summary>
    public required Node quorinSkinSelectPoint;

    /// <summary>What the player's character turns toward when the level is built.</summary>
    public required Node quorinLookPoint;

    public required Node cameraPoint;
    public required Node cameraCameraLookAtPoint;
    public required Node skinSelectCameraPoint;
    public required Node skinSelectCameraLookAtPoint;
    public required Node weaponSelectCameraPoint;
    public required Node weaponSelectCameraLookAtPoint;

    public required MainMenuQuorin mainMenuQuorin;

    private Routine? skinTransitionRoutine;

    /// <summary>Puts the headquarters in its place and dresses the hero in the current skin, cup in hand.</summary>
    public void Setup()
    {
        Node.LocalRotation = Quaternion.Identity;
        Node.LocalPosition = Vector3.Zero;
        if (The.resources?.GetCurrentPlayerSkinData() is { } skin) mainMenuQuorin.SetSkin(skin, showCup: true);
        mainMenuQuorin.PlayIdleAnimation();
    }

    public void SetMenuCameraToMain() => AimMenuCamera(cameraPoint, cameraCameraLookAtPoint);

    public void SetMenuCameraToSkinSelect()
    {
        BaseController hq = Headquarters;
        AimMenuCamera(hq.skinSelectCameraPoint, hq.skinSelectCameraLookAtPoint);
    }

    public void SetMenuCameraToWeaponsSelect()
    {
        BaseController hq = Headquarters;
        AimMenuCamera(hq.weaponSelectCameraPoint, hq.weaponSelectCameraLookAtPoint);
    }

    /// <summary>The one headquarters of the scene; the views beyond the main one are read from it.</summary>
    private BaseController Headquarters => The.world.Exists() && The.world.baseController.Exists() ? The.world.baseController : this;

    private static void AimMenuCamera(Node follow, Node lookAt)
    {
        if (!The.camera.Exists() || The.camera.GetVirtualCamera(GameCamera.VirtualCameraType.MenuBase) is not { } record) return;
        record.First.follow = follow;
        record.First.lookAt = lookAt;
    }
}
