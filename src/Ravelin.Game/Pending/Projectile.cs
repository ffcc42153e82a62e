/*
 * Carries a shot's owner, weapon, velocity and damage effects; base damage is 0 until a subclass
 * overrides it.
 */
namespace Ravelin.Combat;

public abstract partial class Projectile
{
    public bool isCritical;
    public PawnType ownerType { get; set; } = PawnType.Enemy;
    public Weapon? weapon { get; set; }
    public Vector3 velocity { get; set; }
    public Node Transform => Node;
    public List<DamageEffectModule> DamageEffects { get; } = [];

    public virtual float GetHitDamage() => 0f;
}
