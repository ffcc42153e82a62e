/*
 * Fights modular war machines in real boss missions and checks the order in which they come apart.
 * Each test opens a BossStage for a mission, waits in UntilMachineArrives for the machine, and
 * then either holds fire through the whole fight or strikes single modules directly. The full
 * fight goes through fixed stages: the destroyable modules fall, the cabin opens, the pilot stands
 * up and can be aimed at, he dies, the machine blows up, and the level counter rises. Waits are
 * given in frames, 60 to the second, and serve as upper limits.
 */
namespace Ravelin.Game.Tests.Bosses;

/// <summary>A war machine fought with one finger: guns first, then the pilot in his open cabin, then its end.</summary>
public sealed class BossFightTests
{
    /// <summary>Held under the hero's rifle a gun of the machine blinks white now and then, never stands white.</summary>
    [Fact]
    public void Under_rifle_fire_a_gun_module_blinks_and_mostly_shows_its_paint()
    {
        using var boss = new BossStage(BossStage.TankMission);
        ModularBossController machine = boss.UntilMachineArrives();
        BossModule gun = machine.weaponModules[0];
        // Enough health that hits of 1 damage cannot destroy the gun while it is watched.
        gun.health = gun.maxHealth = 1e6f;
        Weapon rifle = Ravelin.Content.Resources.WeaponRecords.Load(Ravelin.Content.Resources.WeaponRecords.AssaultRifle).weapon!;
        // This shot never flies at the gun: it is kept far below the scene and only passed to
        // TakeDamage as the source of each hit.
        Projectile shot = Objects.Instantiate(rifle.projectile!, new Vector3(0f, -50f, 0f), Quaternion.Identity);
        shot.Setup(boss.Player, rifle, null, Vector3.Zero, Vector3.Zero, 0f, false);
        Material white = The.resources!.materials.whiteFlash!;

        int frames = 0, whiteFrames = 0;
        // Time advances by one frame's length per turn, in step with App.Frame, while nextHit
        // grows by the rifle's cooldown, so hits land at the rifle's real rate.
        for (float t = 0f, nextHit = 0f; t < 3f; t += 1f / 60f, frames++)
        {
            if (t >= nextHit)
            {
                gun.TakeDamage(1f, shot, false);
                nextHit += rifle.cooldown;
            }
            boss.App.Frame();
            if (gun.RendererController!.childRenderers.Any(r => r.sharedMaterial == white)) whiteFrames++;
        }

        // Three seconds are about 180 frames, so some 63 may be white. The lower limit of 1 makes
        // sure that the gun flashes at all.
        Assert.InRange(whiteFrames, 1, frames * 0.35f);
    }

    [Theory]
    [InlineData(BossStage.TankMission)]
    [InlineData(BossStage.GunshipMission)]
    [InlineData(BossStage.GunboatMission)]
    [InlineData(BossStage.WalkerMission)]
    public void Shooting_the_guns_off_opens_the_cabin_and_the_pilots_fall_blows_the_machine_up_before_the_level_ends(string mission)
    {
        using var boss = new BossStage(mission);
        ModularBossController machine = boss.UntilMachineArrives();
        Boss pilot = machine.bossPawn!;
        Animator pose = pilot.skinModel!.rig.animator;
        Assert.True(pose.IsInState("Seated"), $"the pilot rode in {pose.CurrentState()}, not in his seat");
        // While he is seated the pilot is no target, so aiming has only the machine's parts to
        // choose from.
        Assert.DoesNotContain(pilot, The.gameLogic!.targetableElements);
        Assert.All(machine.weaponModules, gun => Assert.Contains(gun, The.gameLogic.targetableElements));

        // The flow is under test here, not the hero's nerve: he stands any amount of fire.
        boss.Player.health = boss.Player.maxHealth = 1e6f;
        BossStage.Hold(true);
        // The wait also ends when the hero falls, so the next line can name that cause instead of
        // the wait running to its limit.
        boss.App.RunUntil(() => machine.destroyableModules.Count == 0 || !boss.Player.Alive, maxFrames: 60 * 240);
        Assert.True(boss.Player.Alive, "the hero fell to the machine");
        // The cabin is still shut when the last module goes; it opens within the next 3 seconds,
        // and the pilot wakes up to 2 seconds after that.
        Assert.False(CabinOpen(machine));
        boss.App.RunUntil(() => CabinOpen(machine), maxFrames: 60 * 3);
        boss.App.RunUntil(() => !pilot.passiveBehaviour, maxFrames: 60 * 2);
        Assert.Contains(pilot, The.gameLogic.targetableElements);
        Assert.False(pose.IsInState("Seated"), "the pilot fights on his feet once the cabin is open");

        // Read before the pilot falls, so the checks below can tell his death from the end of the
        // level.
        int levelBefore = Var.gameSaveData.levelPack.overallLevel;
        boss.App.RunUntil(() => !pilot.Alive || !boss.Player.Alive, maxFrames: 60 * 120);
        BossStage.Hold(false);
        Assert.False(pilot.Alive);
        // The pilot's death does not finish the machine at once. It has up to 4 seconds to blow
        // up, and the level may count only after that.
        Assert.False(machine.isDead);
        Assert.Equal(levelBefore, Var.gameSaveData.levelPack.overallLevel);
        boss.App.RunUntil(() => machine.isDead, maxFrames: 60 * 4);
        Assert.False(machine.Node.Active);
        boss.App.RunUntil(() => Var.gameSaveData.levelPack.overallLevel == levelBefore + 1, maxFrames: 60 * 2);
        Assert.Empty(boss.App.Errors);
    }

    /// <summary>
    /// A cabin is either a module of its own or built into the chassis, and each kind keeps its own
    /// flag. The patterns do not match null, so a machine without a cabin module is judged by its
    /// chassis alone.
    /// </summary>
    private static bool CabinOpen(ModularBossController machine) =>
        machine.cabinModule is { opened: true } || machine.vehicleModule is { builtInCabin: true, cabinOpened: true };

    [Fact]
    public void A_shut_pod_shrugs_off_most_of_a_hit_a_blast_empties_a_bar_by_its_damage_and_a_seated_pilot_takes_none()
    {
        using var boss = new BossStage(BossStage.TankMission);
        ModularBossController machine = boss.UntilMachineArrives();
        BossRocketLauncherModule pod = machine.weaponModules.OfType<BossRocketLauncherModule>().First();
        pod.lidOpened = false;
        float health = pod.health;
        pod.TakeDamage(100f, null, false);
        // Only the closed-lid share of the 100 damage gets through.
        Assert.Equal(health - 100f * ZinKit.gameConfig.moduleClosedLidMultiplier, pod.health, 3);

        BossWeaponModule gun = machine.weaponModules.First(module => module is not BossRocketLauncherModule);
        gun.TakeExplosionDamage(new Explosion(gun.Node.Position, 3f, gun.maxHealth * 0.5f, 5f, boss.Player, PawnType.Player, null));
        // Gives the health bar a second to appear and settle. It is then compared with the health
        // actually left, not with a fixed half.
        boss.App.Run(1f);
        Assert.True(gun.healthBar!.Node.Active);
        Assert.Equal(gun.health / gun.maxHealth, gun.healthBar.healthBarImage.fillAmount, 2);

        Boss pilot = machine.bossPawn!;
        float pilotHealth = pilot.health;
        pilot.HitByExplosion(new Explosion(pilot.Node.Position, 3f, 500f, 5f, boss.Player, PawnType.Player, null));
        // The blast goes off at the pilot's own position with 500 damage, so distance cannot be
        // what spares him.
        Assert.Equal(pilotHealth, pilot.health);
    }

    /// <summary>
    /// A shut pod sends a knife in flight glancing back; one that ended on something else in the same step is gone,
    /// and glances off nothing.
    /// </summary>
    [Fact]
    public void A_shut_pod_sends_a_knife_in_flight_glancing_back_and_lets_an_ended_one_be()
    {
        using var boss = new BossStage(BossStage.TankMission);
        ModularBossController machine = boss.UntilMachineArrives();
        BossRocketLauncherModule pod = machine.weaponModules.OfType<BossRocketLauncherModule>().First();
        pod.lidOpened = false;
        // Puts a knife 2 units short of the pod and sets it up with a velocity of 20 along z,
        // towards the pod.
        Throwable Thrown()
        {
            Throwable knife = Objects.Instantiate(Content.Weapons.ThrownTemplates.Knife, pod.Node.Position - new Vector3(0f, 0f, 2f), Quaternion.Identity);
            knife.Setup(boss.Player, boss.Player.weapon, null, new Vector3(0f, 0f, 20f), pod.Node.Position, 20f, false);
            return knife;
        }

        Throwable flying = Thrown();
        int knives = Objects.FindAll<Throwable>().Count;
        pod.HitByProjectile(flying);
        // Glancing off shows as one more throwable in the scene.
        Assert.Equal(knives + 1, Objects.FindAll<Throwable>().Count);

        Throwable ended = Thrown();
        // The knife is ended before the pod hears of the hit, as happens when it strikes two
        // things in one step. The hit must then raise no exception.
        ended.DisableProjectile(null);
        pod.HitByProjectile(ended);
        Assert.Equal(0, Log.ExceptionCount);
        Assert.Empty(boss.App.Errors);
    }

    [Fact]
    public void A_gun_destroyed_in_its_attack_ends_it_and_the_next_comes_after_a_fresh_delay()
    {
        using var boss = new BossStage(BossStage.TankMission);
        ModularBossController machine = boss.UntilMachineArrives();
        boss.App.RunUntil(() => machine.attacking, maxFrames: 60 * 4);
        BossWeaponModule gun = machine.weaponModules.First(module => module.isAttacking);

        gun.Die(Vector3.Zero, null, false);

        // No frame is run after the gun dies, so the machine must drop the attack within the same
        // call.
        Assert.False(machine.attacking);
        Assert.DoesNotContain(gun, machine.weaponModules);
        // The next attack must lie at least 0.1 s ahead and also no sooner than the shortest delay
        // of the pilot's stage enemy. The 1e-4 absorbs float rounding.
        Assert.True(machine.timeToAttack >= Time.Elapsed + 0.1f - 1e-4f);
        float min = machine.bossPawn!.StageEnemy!.attackDelayRange.min;
        Assert.True(machine.timeToAttack >= Time.Elapsed + min - 1e-4f);
    }

    /// <summary>
    /// A long fight against a war machine is no stall while its parts keep falling: the playtest's watch counts each
    /// part shot off as progress, and still calls a stall once nothing falls for its whole wait.
    /// </summary>
    [Fact]
    public void The_playtest_counts_a_part_shot_off_a_war_machine_as_progress()
    {
        using var boss = new BossStage(BossStage.GunboatMission);
        ModularBossController machine = boss.UntilMachineArrives();
        var watch = new Playtest.Play.GameWatch();
        double now = 0;
        // The first look only gives the watch its starting point, so it cannot report a stall.
        Assert.False(watch.Observe(now));
        // A copy is walked because modules leave the machine's list as they are destroyed.
        foreach (BossModule part in machine.destroyableModules.ToList())
        {
            // Stops one second short of the stall limit. With a limit of S the first part falls at
            // S - 1 and the look at S would be a stall if the fall had not counted. Because it
            // did, the wait starts again from S.
            now += Playtest.Play.GameWatch.StallSeconds - 1;
            Assert.False(watch.Observe(now), "the fight was called a stall before a part fell");
            part.TakeDamage(part.health + 1f, null, false);
            boss.App.Frame();
            Assert.False(watch.Observe(now + 1), $"the fall of {part.Node.Name} did not count");
        }
        // The last progress was seen at now + 1, so this look comes exactly one full wait later,
        // and that is already enough for a stall.
        Assert.True(watch.Observe(now + Playtest.Play.GameWatch.StallSeconds + 1), "nothing fell for the whole wait, and no stall was called");
    }
}
