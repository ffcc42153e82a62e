namespace Ravelin.Characters;

/// <summary>
/// The enemy soldier of a boss. On foot he fights like any enemy; as the pilot of a modular boss he sits passive in
/// its cabin while the machine fights, and his moves drive the machine.
/// </summary>
public sealed partial class Boss : Enemy
{
    /// <summary>The machine he pilots; none for a boss on foot.</summary>
    public ModularBossController? modularBossController { get; set; }

    /// <summary>Blasts hurt every boss half as much, and a pilot in his shut cabin not at all.</summary>
    private const float BlastShare = 0.5f;

    public override void HitByExplosion(Explosion explosion)
    {
        if (passiveBehaviour) return;
        explosion.damage *= BlastShare;
        base.HitByExplosion(explosion);
    }

    /// <summary>With a machine, the pilot's arrival starts the machine phase, its first attack within two seconds.</summary>
    public override void ActivateAI(float maxFirstAttackDelay)
    {
        base.ActivateAI(maxFirstAttackDelay);
        if (modularBossController is not { } machine) return;
        machine.BossReachedPoint();
        machine.ResetTimeToAttack(ModularBossController.FirstAttackDelay);
    }

    /// <summary>
    /// A pilot leaves his seat as he dies, so the body falls clear of the machine, which then blows itself apart.
    /// </summary>
    public override void Die(Vector3 deathVec, Projectile? projectile, bool force)
    {
        if (!Alive && !force) return;
        SetHealthBarActive(false, false);
        if (modularBossController is not { } machine)
        {
            base.Die(deathVec, projectile, force);
            return;
        }
        UnmountVehicle();
        diedOnVehicle = true;
        base.Die(deathVec, projectile, force);
        machine.SelfDestroy();
    }
}
