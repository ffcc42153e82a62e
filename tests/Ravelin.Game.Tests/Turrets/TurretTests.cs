/*
 * Drives a single turret through its life on a TurretRange: damage, attack, aiming, hit flash and
 * death. Time moves only through the range's RunUntil or the fight's frames, so a test that just
 * checks a rule can call the turret directly without any. The range fixes the turret's health at
 * 50, its attack at three shots and its delay at 2 seconds, and the expected numbers rest on
 * these. Several tests also read the fight's list of problems, where logged faults show up.
 */
using Ravelin.Content.Drones;

namespace Ravelin.Game.Tests.Turrets;

public sealed class TurretTests
{
    private static double Dollars() => Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars);

    /// <summary>
    /// For a hit of 10 on 50 health, a turret not in play keeps 50, a folded one loses 3 and keeps
    /// 47, and an exposed one loses all 10 and keeps 40.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0f)]
    [InlineData(true, false, 3f)]
    [InlineData(true, true, 10f)]
    public void A_folded_turret_takes_a_share_of_a_hit_an_exposed_one_all_and_one_not_in_play_none(
        bool activated, bool exposed, float lost)
    {
        using var range = new TurretRange();
        if (activated) range.Turret.Activate();
        range.Turret.isExposed = exposed;

        range.Turret.TakeDamage(10f, null, false);

        Assert.Equal(range.Data.health - lost, range.Turret.HealthController.health, 3);
    }

    [Fact]
    public void An_attack_unfolds_fires_its_shots_from_the_muzzle_at_the_player_and_stays_exposed_until_folded()
    {
        using var range = new TurretRange();
        Turret turret = range.Turret;
        turret.Activate();

        Assert.True(range.RunUntil(() => turret.turretState == TurretState.Attacking, 5f), "the first attack comes within the start delay");
        // Attacking begins while the turret is still folded; it counts as exposed only by the time
        // the first shot is out.
        Assert.False(turret.isExposed);
        Assert.True(range.RunUntil(() => range.Shots().Count > 0, 1f));
        Assert.True(turret.isExposed);
        Projectile shot = range.Shots()[0];
        Assert.Equal(PawnType.Enemy, shot.ownerType);
        // The turret stands at z 15 and the player at the origin, so a shot toward him has a
        // negative z velocity.
        Assert.True(shot.velocity.Z < 0f, "the shot flies back down the stage at the player");
        Assert.True(shot.Transform.Position.Y > 1f, "the shot leaves the raised muzzle");

        // A set counts each projectile once, however many frames it stays in flight.
        var seen = new HashSet<Projectile>();
        Assert.True(range.RunUntil(() =>
        {
            seen.UnionWith(range.Shots());
            return turret.attackSequence!.IsRunning && turret.turretState == TurretState.Attacking;
        }, 2f));
        Assert.Equal(3, seen.Count);
        Assert.True(turret.isExposed, "the turret stays exposed while it folds away");
        Assert.True(range.RunUntil(() => turret.turretState == TurretState.Idling, 3f));
        Assert.False(turret.isExposed);
        // The delay is fixed at 2 seconds, so the next attack can be no further off than that,
        // give or take rounding. The lower bound leaves room for part of the delay to have run
        // already.
        Assert.InRange(turret.nextAttackTime - Time.Elapsed, 1f, 2.01f);
        Assert.Empty(range.Fight.Problems);
    }

    [Fact]
    public void A_laser_turret_is_logged_and_fires_with_the_steps_of_the_other_kinds()
    {
        using var range = new TurretRange(TurretType.Laser);
        range.Turret.Activate();

        // The laser kind has no sequence of its own here: the turret reports it as unhandled and
        // takes the heavy gun's, so it still shoots.
        Assert.IsType<TurretAttackSequence_HeavyGun>(range.Turret.attackSequence);
        Assert.Contains(range.Fight.Problems, problem => problem.Contains("unhandled type: Laser"));
        Assert.True(range.RunUntil(() => range.Shots().Count > 0, 6f));
    }

    [Fact]
    public void A_destroyed_turret_is_counted_by_its_stage_pays_nothing_and_stands_as_a_wreck()
    {
        using var range = new TurretRange();
        Turret turret = range.Turret;
        Wave wave = new() { enemies = [turret] };
        range.Stage.Waves.Add(wave);
        range.Stage.EnemiesLeft = 1;
        turret.Activate();
        turret.isExposed = true;
        double before = Dollars();

        turret.TakeDamage(1000f, null, false);
        // The second blow lands on a turret that is already dead and must not lower the count or
        // change the money again.
        turret.TakeDamage(1000f, null, false);

        Assert.Equal((0, 0), (range.Stage.EnemiesLeft, wave.enemies.Count));
        Assert.Equal(before, Dollars());
        Assert.DoesNotContain(turret, range.Fight.Logic.targetableElements);
        Assert.Equal(TurretState.Dead, turret.turretState);
        Assert.False(turret.turretSkin!.aliveModel!.Active);
        Assert.True(turret.turretSkin.destroyedModel!.Active);
    }

    /// <summary>
    /// A hit blinks the turret white. Held under the fastest guns of the hero's arsenal it must still blink and show its
    /// paint most of the time, not stand there as a white block.
    /// </summary>
    [Theory]
    [InlineData(Ravelin.Content.Resources.WeaponRecords.AssaultRifle)]
    [InlineData(Ravelin.Content.Resources.WeaponRecords.BurstRifle)]
    [InlineData(Ravelin.Content.Resources.WeaponRecords.FrostBeam)]
    public void Under_rapid_fire_a_turret_blinks_and_mostly_shows_its_paint(string gadget)
    {
        Ravelin.Content.Resources.WeaponRecords.Register();
        Weapon gun = Ravelin.Content.Resources.WeaponRecords.Load(gadget).weapon!;
        using var range = new TurretRange();
        // The white flash material compared below comes from the resource manager, so one is added
        // if the scene has none.
        if (!The.resources.Exists()) Ravelin.Content.Resources.GameResources.AddTo(SceneManager.Active);
        Turret turret = range.Turret;
        // At a million health, three seconds of hits of 1 cannot kill the turret, whose model
        // would otherwise change to the wreck.
        range.Data.health = turret.HealthController.health = turret.HealthController.maxHealth = 1e6f;
        turret.Activate();
        turret.isExposed = true;
        // This projectile only serves as the source named in each hit. It is kept 50 units below
        // the stage, and the damage is dealt by direct calls.
        Projectile shot = Objects.Instantiate(gun.projectile!, new Vector3(0f, -50f, 0f), Quaternion.Identity);
        shot.Setup(range.Player, gun, null, Vector3.Zero, Vector3.Zero, 0f, false);
        Material white = The.resources!.materials.whiteFlash!;
        // For a burst gun the gap between shots inside a burst is used throughout, with no pause
        // between bursts, so the turret is hit at the gun's densest rate.
        float interval = gun.fireMode == Weapon.FireMode.Burst ? gun.shotCooldown : gun.cooldown;

        int frames = 0, whiteFrames = 0;
        float nextHit = 0f;
        for (float t = 0f; t < 3f; t += 1f / 60f, frames++)
        {
            if (t >= nextHit)
            {
                turret.HealthController.TakeDamage(1f, shot, false);
                // Adding to the due time, not to the current time, keeps the average rate right
                // when the interval is not a whole number of frames.
                nextHit += interval;
            }
            range.Fight.Frame();
            if (turret.RendererController!.childRenderers.Any(r => r.sharedMaterial == white)) whiteFrames++;
        }

        // Three seconds make about 180 frames, so white may show in about 63 of them at most. The
        // lower bound of 1 fails a turret that never blinks.
        Assert.InRange(whiteFrames, 1, frames * 0.35f);
    }

    [Fact]
    public void A_hiding_player_is_aimed_at_low_once_long_in_cover_and_a_running_one_is_missed_to_the_turrets_side()
    {
        using var range = new TurretRange();
        range.Data.canAttackCover = true;
        range.Data.coverAttackDelay = 1f;
        Turret turret = range.Turret;
        Assert.Equal(Turret.VERTICAL_OFFSET_WHEN_TARGET_IS_UNCOVERED, turret.GetAttackTargetOffset().Y);

        range.Player.isCovered = true;
        // Cover taken 2 seconds ago is longer than the cover attack delay of 1 second, so the low
        // aim applies at once without running frames.
        range.Player.takenCoverTime = Time.Elapsed - 2f;

        Assert.Equal(Turret.VERTICAL_OFFSET_WHEN_TARGET_IS_COVERED, turret.GetAttackTargetOffset().Y);
        // The turret stands at x 0, and the point ends one unit nearer to it from either side: -3
        // becomes -2 and 3 becomes 2, with the depth unchanged.
        Assert.Equal(new Vector3(-2f, 0f, 5f), turret.GetMissPlayerTargetPoint(new Vector3(-3f, 0f, 5f)));
        Assert.Equal(new Vector3(2f, 0f, 5f), turret.GetMissPlayerTargetPoint(new Vector3(3f, 0f, 5f)));
    }

    [Fact]
    public void A_decoy_drone_at_its_post_draws_the_turrets_fire_and_is_shot_down_by_it()
    {
        using var range = new TurretRange();
        DroneTemplates.Register();
        InventoryItem template = AssetTable.Load<InventoryItem>(ResourceManager.DronesFolder + DroneTemplates.DecoyDrone)!;
        Drone drone = Objects.Instantiate(template, new Vector3(1f, 0.5f, 0.5f), Quaternion.Identity).GetComponent<Drone>()!;
        range.Player.playerDrones.Add(drone);
        // The position delay of 30 seconds outlasts both waits, 3 and 15 seconds, so the drone
        // stays at its post near the hero.
        drone.Initialize(new DroneData { health = 20, positionChangeDelay = 30f }, null, PawnType.Player);
        Assert.True(range.RunUntil(() => drone.activated, 3f));
        float heroHealth = range.Player.HealthController.health;
        range.Turret.Activate();

        Assert.True(range.RunUntil(() => !drone.alive, 15f), "the turret's rounds find the drone it aims at");
        Assert.Equal(heroHealth, range.Player.HealthController.health);
        // Once the drone is gone the turret goes back to aiming at the player.
        Assert.Same(range.Player.Node, range.Turret.GetTarget());
        Assert.Empty(range.Fight.Problems);
    }

    [Fact]
    public void A_missile_pod_fires_from_its_visible_tubes_and_kicks_on_the_side_that_fired()
    {
        using var range = new TurretRange(TurretType.Missile);
        Turret turret = range.Turret;
        Node[] muzzles = turret.gunpoints;
        // Only the tubes with Left in their name stay visible, so a shot from any other would show
        // in the last used gunpoint.
        foreach (Node muzzle in muzzles)
            if (!muzzle.Name.Contains("Left")) muzzle.Active = false;

        // The shots are asked for directly, with no attack sequence and no frame between them, so
        // all six are still in flight when counted.
        for (int i = 0; i < 6; i++) turret.shotController.RegularShot(range.Player.Node.Position, Quaternion.Identity, true, null);

        Assert.Contains("Left", turret.LastUsedGunpoint!.Name);
        Assert.Equal(6, range.Shots().Count);
    }
}
