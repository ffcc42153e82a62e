/*
 * Tests how shot controllers spend ammunition, hand the gadget to projectiles and give it up when
 * it runs out. Each test arms a player or an enemy in a FightScene, runs a frame, calls Shoot and
 * then counts the projectiles found among the live objects. Bursts and throws go on after Shoot
 * returns, so those tests run the scene forward before they judge the result. Thrower prepares the
 * player for the two throwing tests.
 */
using Ravelin.Content.Weapons;

namespace Ravelin.Game.Tests.Characters;

public sealed class ShotControllerTests
{
    private static readonly Vector3 Ahead = new(0f, 1.5f, 10f);

    private static List<Projectile> Fired() => Objects.FindAll<Projectile>();

    /// <summary>A player holding the last round of a throwing weapon's gadget.</summary>
    private static Player Thrower(FightScene fight, float criticalChance = 0f)
    {
        Weapon thrown = FightScene.Rifle();
        thrown.fireMode = Weapon.FireMode.Throwable;
        Player player = fight.AddPlayer(thrown);
        player.activeGadget = new WeaponGadget { weapon = thrown, ammoCount = 1, criticalChance = criticalChance };
        // Ammunition is held on the player as well as in the gadget, and both are set to 1 so that
        // the coming throw is the last.
        player.currentWeaponAmmo = 1;
        fight.Frame();
        return player;
    }

    [Fact]
    public void Only_the_first_shot_of_a_burst_carries_the_gadget_and_a_player_burst_stops_when_the_magazine_is_empty()
    {
        using var fight = new FightScene();
        Weapon burst = FightScene.Rifle();
        burst.fireMode = Weapon.FireMode.Burst;
        burst.burstBulletCount = 5;
        burst.shotCooldown = 0.1f;
        Player player = fight.AddPlayer(burst);
        // A critical chance of 1 makes the shot that carries the gadget a certain critical, so a
        // plain shot shows that it had no gadget.
        var gadget = new WeaponGadget { weapon = burst, criticalChance = 1f };
        player.activeGadget = gadget;
        // Three rounds against a burst of five: the burst must break off after the third shot.
        player.currentWeaponAmmo = 3;
        fight.Frame();

        player.ShotController!.Shoot(Ahead);
        Assert.True(player.isBurstShooting);
        // Five shots 0.1 seconds apart would fit well within this second, so a count of three
        // means the burst stopped and was not merely unfinished.
        fight.Run(1f);

        List<Projectile> shots = Fired();
        Assert.Equal(3, shots.Count);
        Assert.Single(shots, shot => shot.weaponGadget == gadget && shot.isCritical);
        Assert.All(shots.Where(shot => shot.weaponGadget is null), shot => Assert.False(shot.isCritical));
        Assert.False(player.isBurstShooting);
        Assert.Null(player.activeGadget);
    }

    /// <summary>Four pulls of the trigger on a magazine of one round: every kind of fire goes on counting below zero.</summary>
    [Theory]
    [InlineData(Weapon.FireMode.Automatic, 4, -3)]
    [InlineData(Weapon.FireMode.Burst, 12, -11)]
    [InlineData(Weapon.FireMode.ContinuousLaser, 0, -3)]
    public void A_gadget_with_endless_ammunition_never_runs_dry(Weapon.FireMode mode, int rounds, int ammoLeft)
    {
        // A laser casts rays against layers named by these settings, so they are applied before
        // the scene is built.
        Ravelin.Content.Physics.PhysicsSettings.Apply();
        using var fight = new FightScene();
        Weapon weapon = FightScene.Rifle();
        weapon.fireMode = mode;
        weapon.burstBulletCount = 3;
        weapon.shotCooldown = 0.05f;
        if (mode == Weapon.FireMode.ContinuousLaser) weapon.projectile = ShotTemplates.FrostBeam;
        Player player = fight.AddPlayer(weapon);
        var gadget = new WeaponGadget { weapon = weapon, infiniteAmmo = true };
        player.activeGadget = gadget;
        player.currentWeaponAmmo = 1;
        fight.Frame();

        for (int i = 0; i < 4; i++)
        {
            player.ShotController!.Shoot(Ahead);
            // Leaves time for a burst of three at 0.05 second spacing to finish before the next
            // pull.
            fight.Run(0.2f);
        }

        // Automatic fire spends one round a pull, so 1 - 4 = -3. A burst spends three, so 1 - 12 =
        // -11. The laser also loses one a pull, but its beam is left out of the count of rounds,
        // hence 0.
        Assert.Equal((rounds, ammoLeft), (Fired().Count(shot => shot is not Laser), player.currentWeaponAmmo));
        Assert.Same(gadget, player.activeGadget);
    }

    [Fact]
    public void An_enemy_fires_on_with_its_count_below_zero_and_its_shots_start_ahead_at_chest_height()
    {
        using var fight = new FightScene();
        Enemy enemy = fight.AddEnemy(new Vector3(0f, 0f, 20f), FightScene.Rifle());
        fight.Frame();

        for (int i = 0; i < 3; i++) enemy.Shoot(Vector3.Zero);

        Assert.Equal(-3, enemy.ShotController!.currentWeaponAmmo);
        Assert.Equal(3, enemy.shotsAfterUncovered);
        List<Projectile> shots = Fired();
        Assert.Equal(3, shots.Count);
        Assert.All(shots, shot => Assert.Equal(PawnType.Enemy, shot.ownerType));
        Vector3 start = shots[0].Node.Position;
        // The enemy stands at Z 20 and shoots towards the origin, so a start ahead of it has a
        // smaller Z.
        Assert.True(start.Z < 20f && start.Y > 1f, $"The shot started at {start}");
    }

    [Fact]
    public void A_throw_leaves_the_hand_after_its_wind_up_without_the_gadget_so_it_rolls_no_critical()
    {
        using var fight = new FightScene();
        Player player = Thrower(fight, criticalChance: 1f);

        player.ShotController!.Shoot(Ahead);
        // Nothing may exist yet: Shoot begins the wind-up, and the projectile appears once
        // ThrowWindUp has passed.
        Assert.Empty(Fired());
        fight.Run(PawnShotController.ThrowWindUp + 0.05f);

        Projectile thrown = Assert.Single(Fired());
        // The gadget's critical chance is 1, so a throw that carried it would have been critical.
        Assert.Null(thrown.weaponGadget);
        Assert.False(thrown.isCritical);
    }

    [Fact]
    public void A_last_throw_cut_off_by_death_throws_nothing_but_still_gives_the_gadget_up()
    {
        using var fight = new FightScene();
        Player player = Thrower(fight);

        player.ShotController!.Shoot(Ahead);
        // Death falls inside the wind-up, after the throw was ordered but before anything left the
        // hand.
        player.Die(Vector3.Zero, null, false);
        fight.Run(PawnShotController.ThrowWindUp + 0.1f);

        Assert.Empty(Fired());
        Assert.Null(player.activeGadget);
        // Giving up the spent gadget also leaves a weapon change pending, even though the player
        // is dead.
        Assert.NotNull(player.delayedWeaponChange);
    }
}
