/*
 * Gives combat types their physics handles, sticking flags and weapon feedback hooks.
 */
namespace Ravelin.Combat;

public partial class PhysicsObject
{
    public Body? body;
    public Collider? collider;
}

public partial class Bullet
{
    public bool canStickToSurfaces;
    public bool isSticked { get; private set; }
}

public abstract partial class ShotController
{
    /// <summary>
    /// The base does nothing, so only a controller that overrides it reacts to a new model.
    /// </summary>
    public virtual void SetWeaponModel(WeaponGraphics? weaponModel) { }

    public virtual void WeaponStoppedShootingFeedback(WeaponGraphics? weaponGraphics) { }
}

public sealed partial class EffectModuleController
{
    public void DisableAllEffects() { }
}

public sealed partial class Weapon
{
    /// <summary>
    /// The answer is null for every caller, so test it before use.
    /// </summary>
    public Projectile? GetProjectileFor(Pawn? caller) => null;
}
