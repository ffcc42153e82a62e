/*
 * Tests projectiles from launch to end: which live list holds them, how bullets carry and pin
 * bodies, how grenades fly, and how barrels pass blasts on. Fire launches a copy of a template,
 * and its Setup enters it in the lists that GameLogic keeps. Tests that need a blast first give
 * the scene an ExplosionController. The templates are shared between tests, so a test that alters
 * one restores it in a finally block.
 */
using Ravelin.Content.Drones;
using Ravelin.Content.Weapons;
using Ravelin.Game.Tests.Characters;

namespace Ravelin.Game.Tests.Combat;

public sealed class ProjectileFlightTests : IDisposable
{
    private readonly FightScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Without an owner the shot counts as the enemy's. It flies along Z at 10 units a second
    /// towards a point 10 units ahead.
    /// </summary>
    private static Projectile Fire(Projectile template, Vector3 at, Pawn? owner = null)
    {
        Projectile shot = Objects.Instantiate(template, at, Quaternion.Identity);
        shot.Setup(owner, null, null, Vectors.Forward * 10f, at + Vectors.Forward * 10f, 10f, false);
        return shot;
    }

    /// <summary>
    /// Explosive projectiles, grenades among them, are kept in rockets and all others in
    /// projectiles.
    /// </summary>
    private List<Projectile> ListOf(Projectile shot) => shot is ExplosiveProjectile ? scene.Logic.rockets : scene.Logic.projectiles;

    public static TheoryData<string, string> Endings => new()
    {
        { "Round", "ended" }, { "Rocket", "ended" }, { "Grenade", "ended" },
        { "Round", "erased" }, { "Rocket", "erased" },
        { "Round", "destroyed" }, { "Rocket", "destroyed" }, { "Grenade", "destroyed" },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Every_kind_leaves_its_live_list_however_it_ends(string kind, string ending)
    {
        Projectile template = kind switch
        {
            "Round" => ProjectileTemplates.Round,
            "Rocket" => ProjectileTemplates.Rocket,
            _ => ProjectileTemplates.Grenade,
        };
        Projectile shot = Fire(template, new Vector3(0f, 1.5f, 40f));
        Assert.Contains(shot, ListOf(shot));

        switch (ending)
        {
            // Ending the same shot twice must do no harm, since the second call finds it already
            // off its list.
            case "ended": shot.DisableProjectile(null); shot.DisableProjectile(null); break;
            case "erased": shot.Erase(); break;
            default: Objects.Destroy(shot.Node); break;
        }
        scene.Frame();

        Assert.DoesNotContain(shot, scene.Logic.projectiles);
        Assert.DoesNotContain(shot, scene.Logic.rockets);
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void A_targetable_enemy_rocket_that_blows_up_is_no_longer_a_target()
    {
        ExplosiveProjectile template = ProjectileTemplates.Rocket;
        // The flag is changed on the template because the copy must already have it when Setup
        // decides whether the rocket becomes a target.
        template.canBeTargeted = true;
        Projectile rocket;
        try
        {
            rocket = Fire(template, new Vector3(0f, 1.5f, 40f));
        }
        finally
        {
            // Puts the shared template back even if firing throws; otherwise later rockets in
            // other tests would be targetable.
            template.canBeTargeted = false;
        }
        Assert.Contains(rocket, scene.Logic.targetableElements);

        rocket.DisableProjectile(null);

        Assert.DoesNotContain(rocket, scene.Logic.targetableElements);
    }

    [Fact]
    public void A_barrel_inside_its_own_blast_takes_it_once_and_does_not_feed_on_itself()
    {
        scene.Logic.explosionController = scene.Logic.Node.AddComponent<ExplosionController>();
        Prop barrel = Objects.Instantiate(PropTemplates.Barrel, new Vector3(0f, 0f, 20f), Quaternion.Identity);
        // Health is set far above the damage taken, so the barrel survives and the exact loss can
        // be read.
        barrel.health = 100f;
        barrel.damage = 5f;
        barrel.targetable = false;
        scene.Frame();
        scene.Frame();
        Projectile shot = Fire(ProjectileTemplates.Round, new Vector3(0f, 1f, 20f));

        barrel.HitByProjectile(shot);

        // The loss is the shot's damage plus one blast of 5. A barrel that reacted to its own
        // blast with another would lose more.
        Assert.Equal(100f - shot.GetHitDamage() - barrel.damage, barrel.health);
        Assert.False(barrel.destroyed);
    }

    /// <summary>The player's round that carries off the enemy it kills and pins it to the wall it reaches, as it enters it.</summary>
    private Bullet CarryOff(Enemy enemy)
    {
        Player player = scene.AddPlayer(FightScene.Rifle());
        scene.Frame();
        // One point of health makes the coming hit deadly, and it is the kill that makes the
        // bullet carry the body off.
        enemy.health = 1f;
        // Carrying and sticking are switched on for this one copy, and the template is reset as
        // soon as the copy exists.
        Bullet template = ProjectileTemplates.Round;
        (template.dragDuration, template.canStickToSurfaces) = (1f, true);
        Bullet bullet;
        try
        {
            bullet = (Bullet)Fire(template, new Vector3(0f, 1.5f, 10f), player);
        }
        finally
        {
            (template.dragDuration, template.canStickToSurfaces) = (0f, false);
        }
        // Lets the arming time pass, since a shot is not hard at the moment it is fired.
        scene.Run(0.1f);
        // The contact is reported by hand, so the kill does not depend on where the physics step
        // happens to put the bullet.
        bullet.OnTriggerEnter(enemy.collider!);
        return bullet;
    }

    [Fact]
    public void A_bullet_that_pins_the_body_it_carries_leaves_the_live_list_and_outlasts_the_body()
    {
        Enemy enemy = scene.AddEnemy(new Vector3(0f, 0f, 10f));
        Bullet bullet = CarryOff(enemy);

        Assert.False(enemy.Alive);
        Assert.Same(enemy, bullet.draggingPawn);
        bullet.DisableProjectile(null, canStick: true);
        Assert.True(bullet.isSticked);
        // The body goes while the bullet is still pinned and refers to it. The run then lasts
        // longer than the 1 second drag, so a bullet still working on the lost body would show up
        // in Problems.
        Objects.Destroy(enemy.Node);
        scene.Run(1.5f);

        Assert.DoesNotContain(bullet, scene.Logic.projectiles);
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void A_pinned_body_never_sinks_but_another_that_the_bullet_killed_on_its_way_does()
    {
        Enemy carried = scene.AddEnemy(new Vector3(0f, 0f, 10f));
        Enemy passed = scene.AddEnemy(new Vector3(0f, 0f, 14f));
        Bullet bullet = CarryOff(carried);

        // The second enemy dies by the same bullet but is not the one it drags, which separates
        // being killed by the bullet from being pinned by it.
        passed.Die(Vector3.UnitZ, bullet, false);
        bullet.DisableProjectile(null, canStick: true);
        // Five seconds are enough for an unpinned body to sink and be switched off.
        scene.Run(5f);

        Assert.True(carried.Node.Active, "the body pinned to the wall stays");
        Assert.False(passed.Node.Active, "a body the bullet only passed through sinks away");
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void A_grenade_flies_its_arc_at_its_speed_and_bursts_at_the_target()
    {
        scene.Logic.explosionController = scene.Logic.Node.AddComponent<ExplosionController>();
        Vector3 start = new(0f, 1f, 30f), target = new(0f, 1f, 40f);
        Grenade grenade = Objects.Instantiate(ProjectileTemplates.Grenade, start, Quaternion.Identity);
        // For a grenade the speed counts flights per second, not units: at 2 the whole arc takes
        // 0.5 seconds, whatever the distance.
        grenade.Setup(null, null, null, Vector3.Zero, target, projectileSpeed: 2f, isCritical: false);

        scene.Run(0.25f);
        // At 0.25 seconds half the arc is done: Z is midway between 30 and 40, and the height is
        // at its peak, flyHeight above the start.
        Assert.Equal(35f, grenade.Transform.Position.Z, 0.5f);
        Assert.Equal(1f + grenade.flyHeight, grenade.Transform.Position.Y, 0.1f);
        Assert.False(grenade.exploded);

        // Brings the total to 0.55 seconds, just past the end of the arc.
        scene.Run(0.3f);
        Assert.True(grenade.exploded);
        Assert.Equal(target.Z, grenade.Transform.Position.Z, 0.5f);
        Assert.DoesNotContain<Projectile>(grenade, scene.Logic.rockets);
    }
    /// <summary>
    /// The hero lobs a grenade from behind a row of crates while his decoy drone hovers over them, in the grenade's
    /// rise. The grenade flies through his own drone and bursts at the target; meeting the drone, it burst over the
    /// crates and broke all three.
    /// </summary>
    [Fact]
    public void The_heros_grenade_flies_through_his_own_drone_over_his_crates_and_bursts_at_the_target()
    {
        scene.Logic.explosionController = scene.Logic.Node.AddComponent<ExplosionController>();
        Player player = scene.AddPlayer(FightScene.Rifle());
        DroneTemplates.Register();
        InventoryItem template = AssetTable.Load<InventoryItem>(ResourceManager.DronesFolder + DroneTemplates.DecoyDrone)!;
        Drone drone = Objects.Instantiate(template, new Vector3(0f, 3f, 2.8f), Quaternion.Identity).GetComponent<Drone>()!;
        // Being in this list makes the drone the hero's own; the grenade is set up with him as
        // owner.
        player.playerDrones.Add(drone);
        Prop[] crates = [.. new[] { -1.2f, 0f, 1.2f }.Select(x => Objects.Instantiate(PropTemplates.Crate, new Vector3(x, 0f, 1.5f), Quaternion.Identity))];
        foreach (Prop crate in crates) crate.Activate();
        scene.Frame();
        scene.Frame();
        float droneHealth = drone.healthController.health;

        Vector3 target = new(0f, 1.5f, 12f);
        Grenade grenade = Objects.Instantiate(ProjectileTemplates.Grenade, new Vector3(0f, 1.5f, 0.5f), Quaternion.Identity);
        // A speed of 1.25 makes the flight last 0.8 seconds, so the run of 1 second covers the
        // burst. The drone at Z 2.8 lies a fifth of the way from 0.5 to 12, while the grenade is
        // still climbing.
        grenade.Setup(player, null, null, Vector3.Zero, target, projectileSpeed: 1.25f, isCritical: false);
        scene.Run(1f);

        Assert.True(grenade.exploded);
        Assert.Equal(target.Z, grenade.Transform.Position.Z, 0.5f);
        Assert.All(crates, crate => Assert.False(crate.destroyed));
        // Unchanged health shows that neither the contact nor the blast reached the drone.
        Assert.Equal(droneHealth, drone.healthController.health);
    }

    /// <summary>
    /// Stands in the scene as a thing that can be hit and keeps each explosion that reaches it. It
    /// needs a collider on its node to be found, and it ignores projectiles.
    /// </summary>
    private sealed class BlastRecorder : Component, IHittable
    {
        public readonly List<Explosion> blasts = [];

        public void HitByExplosion(Explosion explosion) => blasts.Add(explosion);

        public void HitByProjectile(Projectile projectile) { }
    }

    [Fact]
    public void Shooting_one_barrel_sets_off_its_neighbour_and_both_blasts_carry_the_shooters_side()
    {
        scene.Logic.explosionController = scene.Logic.Node.AddComponent<ExplosionController>();
        Player player = scene.AddPlayer(FightScene.Rifle());
        Prop near = Objects.Instantiate(PropTemplates.Barrel, new Vector3(0f, 0f, 20f), Quaternion.Identity);
        Prop far = Objects.Instantiate(PropTemplates.Barrel, new Vector3(3f, 0f, 20f), Quaternion.Identity);
        Node witness = SceneManager.Active.AddNode("Witness");
        // The barrels stand 3 units apart and the witness 3 units beyond the second, 6 from the
        // first. It is thus within reach of the far blast but not of the near one.
        witness.Position = new Vector3(6f, 1f, 20f);
        witness.AddComponent(new BoxCollider { Size = Vector3.One });
        BlastRecorder recorder = witness.AddComponent<BlastRecorder>();
        near.Activate();
        far.Activate();
        scene.Frame();
        scene.Frame();

        // The whole chain runs inside this call: no frame passes before both barrels are checked.
        near.HitByProjectile(Fire(ProjectileTemplates.Round, new Vector3(0f, 1f, 19f), player));

        Assert.True(near.destroyed);
        Assert.True(far.destroyed);
        // The one recorded blast is the far barrel's. That barrel was set off by its neighbour,
        // not by a shot, so finding the player as its owner shows that ownership passes along the
        // chain.
        Explosion blast = Assert.Single(recorder.blasts);
        Assert.Equal(PawnType.Player, blast.ownerType);
        Assert.Same(player, blast.ownerPawn);
    }
}
