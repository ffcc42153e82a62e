/*
 * Tests the continuous laser: how its damage charges, what it passes through or stops at, its fire
 * blasts and its reuse between trigger pulls. Most tests build a beam by hand through Beam, aim it
 * with UpdateLaser, which finds what is hit, and then call Shoot to act on that hit. The last test
 * goes through an enemy's ShotController instead, because reuse is decided there. Physics settings
 * are applied before the scene is made, as the rays depend on them.
 */
using Ravelin.Content.Weapons;
using Ravelin.Game.Tests.Characters;

namespace Ravelin.Game.Tests.Combat;

public sealed class BeamTests : IDisposable
{
    private readonly FightScene scene;

    /// <summary>Beams cast their rays against the layers that projectiles meet, which the game's settings name.</summary>
    public BeamTests()
    {
        Ravelin.Content.Physics.PhysicsSettings.Apply();
        scene = new FightScene();
    }

    public void Dispose() => scene.Dispose();

    private static readonly Vector3 Ahead = new(0f, 1.5f, 10f);

    private static Weapon BeamWeapon() => new()
    {
        Name = "TestBeam",
        fireMode = Weapon.FireMode.ContinuousLaser,
        cooldown = 0.05f,
        weaponModelName = "TestBeamModel",
        projectile = ShotTemplates.FrostBeam,
    };

    /// <summary>
    /// Charging fields are set on the copy before Setup and Enable, so the beam starts with the
    /// test's share and a charge time of 2 seconds. The damage a test compares with is read from
    /// the same beam, not written down as a number.
    /// </summary>
    private Laser Beam(Player owner, float startShare = 0.25f)
    {
        // From inside the shooter's own body, which the beam must pass as every shot of its side does.
        Laser beam = Objects.Instantiate(ShotTemplates.FrostBeam, new Vector3(0f, 1.5f, 0f), Quaternion.Identity);
        beam.chargeStartPowerPercentage = startShare;
        beam.maxChargeTime = 2f;
        beam.Setup(owner, owner.weapon, null, Vector3.Zero, Ahead, 0f, false);
        beam.Enable(null);
        return beam;
    }

    [Fact]
    public void A_beam_charges_from_its_starting_share_to_its_full_damage_over_the_charge_time()
    {
        Player player = scene.AddPlayer(BeamWeapon());
        scene.Frame();
        Laser beam = Beam(player);
        float full = beam.hitDamage;

        Assert.Equal(full * 0.25f, beam.GetHitDamage(), 0.01f);
        scene.Run(1f);
        // Half of the 2 second charge adds half of the missing share: 0.25 + 0.75 * 0.5 = 0.625.
        // The tolerance of 2 percent allows for whole frames.
        Assert.Equal(full * 0.625f, beam.GetHitDamage(), full * 0.02f);
        scene.Run(1.2f);
        // By now 2.2 seconds have passed, more than the charge time, so the damage must have
        // stopped at full rather than grown past it.
        Assert.Equal(full, beam.GetHitDamage(), 0.001f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_player_beam_passes_an_enemy_rocket_it_cannot_shoot_and_stops_one_it_can(bool targetable, bool stopped)
    {
        Player player = scene.AddPlayer(BeamWeapon());
        ExplosiveProjectile rocket = Objects.Instantiate(ProjectileTemplates.Rocket, new Vector3(0f, 1.5f, 5f), Quaternion.Identity);
        rocket.canBeTargeted = targetable;
        // A projectile set up without an owner counts as the enemy's, which makes this rocket
        // hostile to the player's beam.
        rocket.Setup(null, null, null, Vector3.Zero, Vector3.Zero, 0f, false);
        scene.Frame();
        Laser beam = Beam(player);

        // The order matters: UpdateLaser picks the collider and the hit point, and Shoot then
        // deals with that hit, here by bringing down the rocket.
        beam.UpdateLaser(Ahead);
        beam.Shoot();

        if (stopped)
        {
            Assert.Same(rocket.collider, beam.hitCollider);
            Assert.False(rocket.Node.Active);
        }
        else
        {
            Assert.Null(beam.hitCollider);
            // A beam that lands on nothing ends at twice the distance to its aim: from Z 0 through
            // Z 10 to Z 20. Its hit mark is hidden.
            Assert.Equal(new Vector3(0f, 1.5f, 20f), beam.hitPoint);
            Assert.False(beam.hitMark!.Active);
            Assert.True(rocket.Node.Active);
        }
    }

    [Fact]
    public void A_beam_whose_every_hit_is_passed_through_lands_on_nothing_not_on_what_it_hit_before()
    {
        Player player = scene.AddPlayer(BeamWeapon());
        ExplosiveProjectile shootable = Objects.Instantiate(ProjectileTemplates.Rocket, new Vector3(0f, 1.5f, 5f), Quaternion.Identity);
        shootable.canBeTargeted = true;
        shootable.Setup(null, null, null, Vector3.Zero, Vector3.Zero, 0f, false);
        // This rocket is not targetable and lies halfway along the second aim, from (0, 1.5, 0) to
        // (6, 1.5, 10), so the ray does meet it and has to pass on.
        ExplosiveProjectile passed = Objects.Instantiate(ProjectileTemplates.Rocket, new Vector3(3f, 1.5f, 5f), Quaternion.Identity);
        passed.Setup(null, null, null, Vector3.Zero, Vector3.Zero, 0f, false);
        scene.Frame();
        Laser beam = Beam(player);

        beam.UpdateLaser(Ahead);
        // The first update must leave a real hit behind; without it the null checks below could
        // not show that old results are cleared.
        Assert.Same(shootable.collider, beam.hitCollider);
        Vector3 aside = new(6f, 1.5f, 10f);
        beam.UpdateLaser(aside);

        Assert.Null(beam.hitCollider);
        Assert.Null(beam.hitElement);
        // Twice the aimed distance again, which here comes to (12, 1.5, 20).
        Assert.Equal(new Vector3(0f, 1.5f, 0f) + (aside - new Vector3(0f, 1.5f, 0f)) * 2f, beam.hitPoint);
    }

    [Fact]
    public void A_beam_passes_the_vehicle_its_shooter_rides()
    {
        Player player = scene.AddPlayer(BeamWeapon());
        // The car stands at Z 3, between the shooter and the aim point, so the beam would meet it
        // if riding made no difference.
        Vehicle car = Machines.VehicleScene.Add<Vehicle>(new Vector3(0f, 0.5f, 3f));
        scene.Frame();
        player.MountVehicle(car, 0);
        Laser beam = Beam(player);

        beam.UpdateLaser(Ahead);

        Assert.Null(beam.hitCollider);
        Assert.Equal(new Vector3(0f, 1.5f, 20f), beam.hitPoint);
    }

    [Fact]
    public void A_burning_beam_held_on_a_wall_sets_off_one_fire_blast_per_delay_at_most()
    {
        Player player = scene.AddPlayer(BeamWeapon());
        // Fire blasts go through the scene's explosion controller, so one is put in place first.
        scene.Logic.explosionController = SceneManager.Active.AddNode("Blasts").AddComponent<ExplosionController>();
        Node wall = SceneManager.Active.AddNode("Wall");
        wall.Position = new Vector3(0f, 1.5f, 5f);
        wall.AddComponent(new BoxCollider { Size = new Vector3(4f, 4f, 0.5f) });
        scene.Frame();
        Laser beam = Beam(player);
        beam.fireHitEffect = true;

        var blasts = new List<float>();
        for (float held = 0f; held < 1f; held += Time.Delta)
        {
            beam.UpdateLaser(Ahead);
            beam.Shoot();
            // Shoot runs each frame, but the beam's stored time changes when a blast goes off, so
            // noting each new value counts the blasts.
            if (blasts.Count == 0 || beam.lastFireHitEffectTime != blasts[^1]) blasts.Add(beam.lastFireHitEffectTime);
            scene.Frame();
        }

        Assert.Same(wall.GetComponent<BoxCollider>(), beam.hitCollider);
        // One second of holding gives eight to ten blasts. The lower bound catches a beam that
        // stops burning, the upper one a beam that ignores its delay.
        Assert.InRange(blasts.Count, 8, 10);
        Assert.All(blasts.Zip(blasts.Skip(1)), pair => Assert.True(pair.Second - pair.First > beam.fireHitEffectDelay));
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void A_held_beam_comes_back_fully_visible_at_the_next_pull_carrying_one_frost_record()
    {
        Enemy enemy = scene.AddEnemy(new Vector3(0f, 0f, 20f), BeamWeapon());
        scene.Frame();
        ShotController shots = enemy.ShotController!;
        // The second pull is the real check: it must find the beam visible again after the first
        // release faded it, and with one frost effect rather than two.
        for (int pull = 0; pull < 2; pull++)
        {
            for (int step = 0; step < 3; step++)
            {
                shots.Shoot(Vector3.Zero);
                scene.Frame();
            }
            var beam = (Laser)((PawnShotController)shots).currentConstantProjectile!;
            Assert.True(beam.Node.Active);
            Assert.Equal(1f, beam.laserLineRenderer.CurrentMaterial.GetFloat(ShaderPropertyIds._Visibility));
            Assert.Single(beam.DamageEffects, effect => effect.effectType == EffectType.Frost);
            shots.WeaponStoppedShootingFeedback(null);
            // A second is long enough for the released beam to fade and its node to be switched
            // off.
            scene.Run(1f);
            Assert.False(beam.Node.Active);
        }
        // Inactive objects are searched too, so a single laser proves that the second pull took up
        // the first beam again.
        Assert.Single(Objects.FindAll<Laser>(includeInactive: true));
    }
}
