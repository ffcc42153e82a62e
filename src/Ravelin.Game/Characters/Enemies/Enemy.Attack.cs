namespace Ravelin.Characters;

public partial class Enemy
{
    /// <summary>Seconds between leaning out and raising the arms, and between raising them and the first shot, on foot.</summary>
    private const float LeanOutPause = 0.2f;

    private const float RaiseArmsPause = 0.5f;

    /// <summary>Seconds before and after lowering the weapon at the end of an attack.</summary>
    private const float LowerWeaponPause = 0.2f;

    private const float ArmBlend = 0.15f;

    /// <summary>The aim above a target's position: a body, or just over the cover of a player who hides too long.</summary>
    private static readonly Vector3 BodyAimOffset = new(0f, 1.5f, 0f);

    private static readonly Vector3 LowAimOffset = new(0f, 0.2f, 0f);

    /// <summary>How far beside a running player the shots of a volley land.</summary>
    private const float MissOffset = 1f;

    /// <summary>Starts an attack when its time has come and nothing forbids it.</summary>
    public void UpdateAI_Attack()
    {
        if (attacking || ComingInFromSpawner) return;
        if (Time.Elapsed <= timeToAttack) return;
        if (Live.Player is not { Alive: true }) return;
        if (GoingToPoint && !canShootWhileRunning) return;
        if (vaulting) return;
        attacking = true;
        attackRoutine = Run(AttackSequence());
    }

    /// <summary>
    /// Schedules the next attack: within <paramref name="maxInitialAttackDelay"/> seconds when it is 0 or more, else
    /// after the record's delay between attacks (a signal weapon waits its own cooldown).
    /// </summary>
    public void ResetTimeToAttack(float maxInitialAttackDelay)
    {
        if (maxInitialAttackDelay >= 0f)
            timeToAttack = Time.Elapsed + Rng.Range(0f, maxInitialAttackDelay);
        else if (weapon is { fireMode: Weapon.FireMode.Signal, cooldown: > 0f } signal)
            timeToAttack = Time.Elapsed + signal.cooldown;
        else
            timeToAttack = Time.Elapsed + (stageEnemy?.attackDelayRange.ValidateNormal().GetRandom() ?? 0f);
        if (HeldBeam() is { } beam && ShotController is { } shots) shots.currentWeaponAmmo = beam.enemyAmmoCount;
    }

    /// <summary>The beam of a held-beam weapon in this enemy's hands, whose magazine counts beam steps.</summary>
    private Laser? HeldBeam() =>
        weapon is { fireMode: Weapon.FireMode.ContinuousLaser, enemyProjectile: Laser beam } ? beam : null;

    /// <summary>
    /// Lean out, face, aim, fire the attack's shots with their waits, and hide again. A rider opens fire without the
    /// pauses of one who stands up from behind a cover.
    /// </summary>
    public IEnumerator<Wait> AttackSequence()
    {
        bool onFoot = mountedVehicle is null;
        Uncover(true);
        FacePlayer();
        StartAttacking();
        if (onFoot) yield return Wait.Seconds(LeanOutPause);
        RaiseArms(true);
        skinModel?.StartAiming();
        delayBeforeShot = 0f;
        if (onFoot) yield return Wait.Seconds(RaiseArmsPause);
        yield return Wait.For(FireVolley());
        if (HeldBeam() is not null) ShotController?.WeaponStoppedShootingFeedback(weaponModel);
        yield return Wait.Seconds(LowerWeaponPause);
        skinModel?.StopAiming();
        yield return Wait.Seconds(LowerWeaponPause);
        TakeCover(true);
        firstShotDone = true;
        RaiseArms(false);
        attacking = false;
        ResetTimeToAttack(-1f);
    }

    /// <summary>
    /// The attack's shots. A single shot goes straight at the target; a volley waits a cooldown before each shot, and
    /// each shot at a running player lands beside him.
    /// </summary>
    private IEnumerator<Wait> FireVolley()
    {
        int count = ShotCount();
        Node? target = GetTarget();
        float cooldown = weapon?.cooldown ?? 0f;
        if (count == 1)
        {
            if (ShotDelay() is > 0f and var delay) yield return Wait.Seconds(delay);
            if (target is not null) Shoot(target.Position + attackTargetOffset);
            yield return Wait.Seconds(cooldown);
            yield break;
        }
        for (int fired = 0; fired < count && Live.Player is { Alive: true }; fired++)
        {
            yield return Wait.Seconds(cooldown);
            if (target is null || !target.Exists()) yield break;
            Vector3 point = target.Position;
            if (Live.Player is { GoingToPoint: true }) point = GetMissPlayerTargetPoint(point);
            if (ShotDelay() is > 0f and var delay) yield return Wait.Seconds(delay);
            Shoot(point + attackTargetOffset);
            pawnRotator.SetDirectionTarget(point);
        }
    }

    private int ShotCount()
    {
        if (weapon?.fireMode == Weapon.FireMode.Signal) return 1;
        if (HeldBeam() is { enemyAmmoCount: not 0 } beam) return beam.enemyAmmoCount;
        return stageEnemy?.shotCountRange.ValidateNormal().GetRandom() ?? 1;
    }

    /// <summary>The weapon's wait before each shot, which the first attack of an enemy may skip.</summary>
    private float ShotDelay()
    {
        if (weapon is not { delayBeforeShot: true } delayed) return 0f;
        if (delayed.excludeFirstShotDelay && !firstShotDone) return 0f;
        return delayed.delayBeforeShotLength;
    }

    private void FacePlayer()
    {
        if (The.player.Exists()) pawnRotator.SetDirectionTarget(The.player.Node.Position);
    }

    /// <summary>Raises or lowers the arms that hold the weapon.</summary>
    private void RaiseArms(bool raise)
    {
        PawnRig.Bones? bones = skinModel?.rig?.bones;
        if (bones is null) return;
        Weapon.HandBoneType hand = weapon?.hand ?? Weapon.HandBoneType.Both;
        if (!raise || hand != Weapon.HandBoneType.Right) bones.leftArm?.ToggleAiming(raise, ArmBlend);
        if (!raise || hand != Weapon.HandBoneType.Left) bones.rightArm?.ToggleAiming(raise, ArmBlend);
    }

    /// <summary>Picks the aim offset of this attack: low at a player who has hidden too long.</summary>
    public void StartAttacking()
    {
        if (!PlayerHidesTooLong())
        {
            attackTargetOffset = BodyAimOffset;
            return;
        }
        attackTargetOffset = LowAimOffset;
        if (stageEnemy is MissionStageBoss boss && boss.GetRandomCoverWeaponOrDefault(MissionStageBoss.DefaultCoverWeaponName) is { } coverWeapon)
            SetWeapon(coverWeapon, true);
    }

    private bool PlayerHidesTooLong() =>
        Live.Player is { isCovered: true } player && behaviour is { attackPlayerCoverAfterTime: true } rules &&
        Time.Elapsed > player.takenCoverTime + rules.coverAttackDelay;

    public void StopAttacking()
    {
        RoutineExt.Stop(ref attackRoutine, this);
        attacking = false;
        ResetTimeToAttack(-1f);
    }

    /// <summary>One unit beside the aim point, on the enemy's side: the shot misses a player who runs.</summary>
    public Vector3 GetMissPlayerTargetPoint(Vector3 targetPoint) =>
        targetPoint + new Vector3(targetPoint.X < Node.Position.X ? MissOffset : -MissOffset, 0f, 0f);
}
