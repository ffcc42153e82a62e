namespace Ravelin.Machines;

/// <summary>
/// A rocket pod whose armoured lid opens for an attack: shut, it shrugs off most of a hit and sends ricochets off;
/// open, it takes full damage and is the player's first choice of target. A tube that fired stays empty until the
/// lid has shut again.
/// </summary>
public sealed class BossRocketLauncherModule : BossWeaponModule
{
    private const float LidOpenSeconds = 1.8f;
    private const float PauseBeforeLidShuts = 1f;
    private const float LidShutSeconds = 0.4f;

    /// <summary>A shut lid halves a blast.</summary>
    private const float ShutLidBlastShare = 0.5f;

    /// <summary>How far a ricochet flies before it is aimed, and from how far off the pod it starts.</summary>
    private const float RicochetReach = 10f;

    [Runtime]
    public bool lidOpened;

    public override IEnumerator<Wait> AttackPreparationSequence()
    {
        lidOpened = true;
        animator?.SetTrigger(ACTIVATE_TRIGGER);
        yield return Wait.Seconds(LidOpenSeconds);
    }

    public override IEnumerator<Wait> AfterAttackSequence()
    {
        yield return Wait.Seconds(PauseBeforeLidShuts);
        lidOpened = false;
        animator?.SetTrigger(DEACTIVATE_TRIGGER);
        yield return Wait.Seconds(LidShutSeconds);
        foreach (Node tube in gunPoints)
            if (tube.Exists()) tube.Active = true;
    }

    /// <summary>The muzzle flash, and the tube that fired goes empty.</summary>
    public override void OnShootFeedback()
    {
        base.OnShootFeedback();
        if (currentGunpoint.Exists()) currentGunpoint!.Active = false;
    }

    /// <summary>
    /// A shot that can ricochet glances off the shut lid, and flies on back toward the player's side. One that already
    /// ended on something else in the same step is gone, and glances off nothing.
    /// </summary>
    public override void HitByProjectile(Projectile projectile)
    {
        if (!lidOpened && projectile.canBeRecocheted && projectile.Node.ActiveInHierarchy) Ricochet(projectile);
        base.HitByProjectile(projectile);
    }

    private static void Ricochet(Projectile projectile)
    {
        Vector3 r = new Vector3(Rng.Range(-1f, 1f), 0f, -1f).Normalized();
        Vector3 at = projectile.Transform.Position;
        Node? holder = The.world.Exists() ? The.world.bulletsHolder : null;
        Projectile copy = Objects.Instantiate(projectile, at + r * PROJECTILE_START_HEIGHT, Rotations.LookRotation(r), holder);
        float speed = projectile.projectileSpeed;
        copy.Setup(projectile.ownerPawn, projectile.weapon, projectile.weaponOverride, r * speed, at + r * RicochetReach, speed, false);
    }

    public override void TakeDamage(float damageAmount, Projectile? projectile, bool dotEffect)
    {
        float share = lidOpened ? 1f : ZinKit.gameConfig.moduleClosedLidMultiplier;
        base.TakeDamage(damageAmount * share, projectile, dotEffect);
    }

    public override void TakeExplosionDamage(Explosion explosion)
    {
        if (!lidOpened) explosion = explosion with { damage = explosion.damage * ShutLidBlastShare };
        base.TakeExplosionDamage(explosion);
    }

    /// <summary>Only an open pod flashes: a shut lid gives nothing away.</summary>
    public override void DamageResponse(bool playAudio)
    {
        if (lidOpened) base.DamageResponse(playAudio);
    }
}
