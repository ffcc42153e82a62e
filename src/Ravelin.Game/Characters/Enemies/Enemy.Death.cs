namespace Ravelin.Characters;

public partial class Enemy
{
    /// <summary>How the dropped weapon flies from the hand: up, a little sideways, spinning.</summary>
    private static readonly RangeF DropSideways = new(-2f, 2f);

    private static readonly RangeF DropUpwards = new(5f, 8f);
    private static readonly RangeF DropSpin = new(10f, 15f);
    private const float DropMaxSpin = 15f;

    /// <summary>
    /// The cover this enemy was sent to, which it does not hold yet while it walks in; its death frees it all the
    /// same, or the wave would count it taken for ever.
    /// </summary>
    [Runtime]
    public CoverPoint? assignedCover;

    /// <summary>
    /// The enemy dies: the body falls, the weapon drops, the kill pays, and the stage is told, freeing the cover the
    /// enemy held or was on its way to.
    /// </summary>
    public override void Die(Vector3 deathVec, Projectile? projectile, bool force)
    {
        if (!Alive && !force) return;
        CoverPoint? occupied = CurrentCover;
        CoverPoint? heldCover = occupied ?? assignedCover;
        Vehicle? ridden = mountedVehicle;
        if (ridden is not null) deathVec = FallFromVehicle(deathVec);
        base.Die(deathVec, projectile, false);
        // Told only once the rider is dead: a vehicle that blows up at the news would otherwise catch its dying rider
        // in its blast and kill, and pay for, it a second time.
        ridden?.PassangerDied();
        occupied?.ActivateCoverButton();
        RoutineExt.Stop(ref coverChangeRoutine, this);
        StopAttacking();
        if (alarmBar.Exists()) alarmBar.Hide();
        DropWeapon();
        PayKillReward();
        Live.Logic?.Run(DeathFadeOutSequence());
        Deactivate();
        if (Stage is { } stage)
        {
            stage.EnemyDied(this, heldCover);
            stage.RefreshProgress(true);
        }
        Vibration.Vibrate(HapticKind.HeavyImpact);
    }

    private void DropWeapon()
    {
        if (!weaponModel.Exists() || skinModel is null) return;
        weaponModel.Node.SetParent(skinModel.Node);
        if (weaponModel.GetComponent<Body>() is not { } body) return;
        body.IsKinematic = false;
        body.UseGravity = true;
        body.Velocity = new Vector3(DropSideways.GetRandom(), DropUpwards.GetRandom(), DropSideways.GetRandom());
        body.MaxAngularVelocity = DropMaxSpin;
        body.AngularVelocity = RandomDirection() * DropSpin.GetRandom();
    }

    private static Vector3 RandomDirection()
    {
        Vector3 inside = Rng.InsideUnitSphere;
        return inside.LengthSquared() > 1e-6f ? inside.Normalized() : Vector3.UnitY;
    }

    private void PayKillReward()
    {
        int reward = KillReward();
        Live.Logic?.ModifyCurrency(Var.CurrencyType.Dollars, reward);
        Live.Ui?.hud?.ShowKillReward(this, reward);
    }

    /// <summary>A boss pays the boss reward, everyone else the soldier's; never less than a dollar.</summary>
    public int KillReward()
    {
        ZinKitGameConfig config = ZinKit.gameConfig;
        int reward = stageEnemy is MissionStageBoss ? config.bossKillDollars : config.enemyKillDollars;
        return Math.Max(1, reward);
    }
}
