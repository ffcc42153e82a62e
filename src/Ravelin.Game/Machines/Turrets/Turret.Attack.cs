namespace Ravelin.Machines;

public sealed partial class Turret
{
    /// <summary>A shot at a player running between covers lands this far to the turret's side of them.</summary>
    private const float MissSideways = 1f;

    protected override void OnUpdate()
    {
        if (turretState == TurretState.Idling)
        {
            if (attackSequence is { IsRunning: true }) return;
            if (Time.Elapsed > nextAttackTime) StartAttack();
            else if (Vehicle.Exists() && Time.Elapsed > nextCoverChangeTime) StartCoverChange();
        }
        turretRotator.UpdateRotationByDirection();
    }

    private void StartAttack()
    {
        if (attackSequence.Exists()) attackSequence.StopAll();
        RoutineExt.Stop(ref attackRoutine, this);
        attackRoutine = Run(AttackSequence());
    }

    /// <summary>Unfold, fire, fold back; exposed from the end of the unfolding until it has folded away.</summary>
    private IEnumerator<Wait> AttackSequence()
    {
        turretState = TurretState.Attacking;
        if (attackSequence.Exists()) yield return Wait.For(attackSequence.PerformPreAttack());
        isExposed = true;
        yield return Wait.For(Run(FireSequence()));
        if (attackSequence.Exists()) yield return Wait.For(attackSequence.PerformPostAttack());
        isExposed = false;
        turretState = TurretState.Idling;
        SetNextAttackTime(-1f);
    }

    /// <summary>
    /// The attack's shots at the target, one weapon cooldown apart, stopping when the player's character falls. Shots
    /// at a player running between covers go wide, so that the run is never deadly.
    /// </summary>
    private IEnumerator<Wait> FireSequence()
    {
        Weapon? weapon = TurretData?.weapon;
        Node? target = GetTarget();
        if (weapon is null || target is null) yield break;
        turretRotator.SetDirectionTarget(target.Position);
        int shots = TurretData!.shotCountRange.GetRandom();
        // The heights above the feet are for the character; a drone is aimed at dead centre, or every round would
        // pass over it and it would draw the fire for ever.
        Vector3 offset = target == Live.Player?.Node ? GetAttackTargetOffset() : Vector3.Zero;
        if (shots == 1)
        {
            Shoot(target.Position + offset);
            yield return Wait.Seconds(weapon.cooldown);
            yield break;
        }
        for (int fired = 0; fired < shots && PlayerAlive; fired++)
        {
            if (!target.Exists()) yield break;
            Vector3 point = target.Position;
            if (Live.Player is { GoingToPoint: true }) point = GetMissPlayerTargetPoint(point);
            Shoot(point + offset);
            turretRotator.SetDirectionTarget(point);
            yield return Wait.Seconds(weapon.cooldown);
        }
    }

    /// <summary>A live, settled drone of the player's, picked at random; else the player's character.</summary>
    public Node? GetTarget()
    {
        Player? player = Live.Player;
        if (player?.ActiveDrones().GetRandomOrDefault() is { } decoy) return decoy.Transform;
        return player?.Node;
    }

    /// <summary>Low at a player who has hidden for long enough, when the data allows; else at chest height.</summary>
    public Vector3 GetAttackTargetOffset()
    {
        bool low = TurretData is { canAttackCover: true } data && Live.Player is { isCovered: true } player
            && Time.Elapsed - player.takenCoverTime > data.coverAttackDelay;
        return new Vector3(0f, low ? VERTICAL_OFFSET_WHEN_TARGET_IS_COVERED : VERTICAL_OFFSET_WHEN_TARGET_IS_UNCOVERED, 0f);
    }

    /// <summary>A metre to the turret's side of the point.</summary>
    public Vector3 GetMissPlayerTargetPoint(Vector3 point) =>
        point.X < Transform.Position.X ? point + new Vector3(MissSideways, 0f, 0f) : point - new Vector3(MissSideways, 0f, 0f);

    /// <summary>The skin's flash just ahead of the muzzle that fired.</summary>
    public void ShotFeedback()
    {
        if (turretSkin?.muzzleFlash is not { } flash || LastUsedGunpoint is not { } muzzle) return;
        flash.Node.Position = muzzle.Position + muzzle.Forward * MuzzleFlashAhead;
        flash.Node.Rotation = muzzle.Rotation;
        flash.Play();
    }

    private const float MuzzleFlashAhead = 0.2f;

    public void SetAnimationTrigger(string name)
    {
        if (animator.Exists()) animator.SetTrigger(name);
    }

    public void SetAnimationTrigger(int id)
    {
        if (animator.Exists()) animator.SetTrigger(id);
    }

    private static bool PlayerAlive => Live.Player is { Alive: true };
}
