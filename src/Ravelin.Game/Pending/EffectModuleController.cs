/*
 * Ties effects to an optional damage target; an effect may come without a projectile.
 */
namespace Ravelin.Combat;

public sealed partial class EffectModuleController
{
    public IDamageable? damageable { get; set; }

    public void AddEffect(EffectModule newEffect, Projectile? projectile)
    {
    }
}
