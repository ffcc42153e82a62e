namespace Ravelin.Machines;

/// <summary>
/// The look of one kind of turret, as an environment lists it: the model whole and wrecked, the points the camera,
/// the reticle and the death blast use, the muzzles its shots leave from and their flash.
/// </summary>
public sealed class TurretSkin : Component
{
    public TurretType turretType = TurretType.HeavyGun;

    public Node? cameraTargetTransform;
    public Node? crosshairPoint;
    public Node? explosionPoint;

    /// <summary>The muzzles; a shot leaves from a random one that is switched on.</summary>
    public Node[] gunPoints = [];

    public Node? aliveModel;
    public Node? destroyedModel;
    public ParticleSystem? muzzleFlash;
}
