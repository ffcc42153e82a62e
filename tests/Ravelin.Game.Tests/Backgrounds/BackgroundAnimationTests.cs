/*
 * Plays two scripted scenery sequences and follows them through the game logic's
 * backgroundCutscene flag, which is up while a sequence holds the camera. The blast tests switch a
 * stage on and look just before and just after the explosion, or cut the sequence off halfway. The
 * run-in tests add the approach animation to a fight with a player on foot or in a vehicle, then
 * check what it changed and what it gave back.
 */
using Ravelin.Game.Tests.Characters;
using Ravelin.Game.Tests.Lenses;
using Ravelin.Game.Tests.Routines;

namespace Ravelin.Game.Tests.Backgrounds;

/// <summary>The scenery's scripted moments: a blast that wrecks a piece of scenery, and the run-in to the big boss.</summary>
public sealed class BackgroundAnimationTests
{
    /// <summary>Takes the blasts that reach it.</summary>
    private sealed class BlastCatcher : Component, IHittable
    {
        /// <summary>
        /// Keeps each blast rather than a count, so the test can read the damage and radius of the
        /// one that came.
        /// </summary>
        public readonly List<Explosion> blasts = [];

        public void HitByExplosion(Explosion explosion) => blasts.Add(explosion);

        public void HitByProjectile(Projectile projectile) { }
    }

    [Fact]
    public void The_scenery_blows_up_a_moment_after_its_stage_comes_on_and_hurts_nobody()
    {
        using var fixture = new CameraFixture();
        fixture.logic.explosionController = SceneApp.Host<ExplosionController>();
        Node catcher = SceneApp.Add("Bystander");
        // One unit from the stage's origin, well within the blast radius of 4, so an empty list
        // later means that no blast has happened yet.
        catcher.Position = new Vector3(1f, 0f, 0f);
        catcher.AddComponent(new SphereCollider { Radius = 0.5f });
        BlastCatcher hits = catcher.AddComponent<BlastCatcher>();
        Node stage = SceneApp.Add("Stage");
        // The stage is off while it is put together, so the sequence starts only when the test
        // switches it on.
        stage.Active = false;
        Node healthy = stage.AddChild("Tower"), wreck = stage.AddChild("Rubble");
        stage.AddComponent(new BackgroundExplosionAnimation { healthyObject = healthy, destroyedObject = wreck, explosionPoint = stage });
        // The wreck is shown on purpose: the check after the stage comes on then proves that the
        // animation itself hides it.
        wreck.Active = true;

        stage.Active = true;
        Assert.False(wreck.Active);
        // The blast is caught between 1.4 s and 1.4 + 0.2 = 1.6 s.
        fixture.Run(1.4f);
        Assert.True(fixture.logic.backgroundCutscene);
        Assert.True(healthy.Active);
        Assert.Empty(hits.blasts);

        fixture.Run(0.2f);
        Assert.False(fixture.logic.backgroundCutscene);
        Assert.False(healthy.Active);
        Assert.True(wreck.Active);
        // The blast does reach the bystander; it is harmless because its damage is 0.
        Explosion blast = Assert.Single(hits.blasts);
        Assert.Equal((0f, 4f, PawnType.Player), (blast.damage, blast.radius, blast.ownerType));
        Assert.Empty(fixture.app.Problems);
    }

    [Fact]
    public void A_scenery_blast_cut_off_by_its_stage_leaves_the_camera_free()
    {
        using var fixture = new CameraFixture();
        Node stage = SceneApp.Add("Stage");
        stage.AddComponent(new BackgroundExplosionAnimation { healthyObject = stage.AddChild("A"), destroyedObject = stage.AddChild("B"), explosionPoint = stage });
        fixture.Run(0.5f);
        Assert.True(fixture.logic.backgroundCutscene);
        // Half a second in, the blast has not come, so the flag can fall only because the stage
        // went off.
        stage.Active = false;
        Assert.False(fixture.logic.backgroundCutscene);
    }

    [Fact]
    public void The_run_in_starts_far_back_and_the_camera_sweeps_in_while_the_player_runs_to_the_cover()
    {
        using var fight = new FightScene();
        GameCamera camera = Ravelin.Content.Lenses.GameCameraNode.Add(SceneManager.Active).GetComponent<GameCamera>()!;
        Player player = fight.AddPlayer(FightScene.Rifle());
        CoverPoint cover = Pawns.PawnApp.Cover(new Vector3(0f, 0f, 100f));
        player.SnapToCover(cover);
        // Taken after the snap to cover, this is the exact spot where the run must end.
        Vector3 at = player.Transform.Position;

        SceneApp.Add("Approach").AddComponent<BackgroundApproachBigBossAnimation>();
        fight.Frame();
        Assert.True(fight.Logic.backgroundCutscene);
        Assert.True(player.Transform.Position.Z < at.Z - 79f, "the run starts 80 back");

        fight.Run(3.7f);
        Assert.False(fight.Logic.backgroundCutscene);
        Assert.Equal(cover.GetCameraViewPoint(), camera.viewPoint.Position);
        // The camera is done first: the flag is down and the view is the cover's own while the
        // player is still running.
        Assert.True(player.GoingToPoint);

        // With the 3.7 s already run, this makes 80 / RUN_SPEED + 0.7 s, the whole run and a
        // little to spare.
        fight.Run(80f / Pawn.RUN_SPEED - 3f);
        Assert.Equal(at, player.Transform.Position);
        Assert.Empty(fight.Problems);
    }

    [Fact]
    public void A_ridden_vehicle_charges_in_and_gets_its_speed_back()
    {
        using var fight = new FightScene();
        Player player = fight.AddPlayer(FightScene.Rifle());
        Node car = SceneApp.Add("Car");
        // A speed other than the charge's 22, so that both the change and the return to 7 show.
        Vehicle vehicle = car.AddComponent(new Vehicle { speed = 7f, seats = [car.AddChild("Seat").AddComponent<VehicleSeat>()] });
        player.MountVehicle(vehicle, 0);

        SceneApp.Add("Approach").AddComponent<BackgroundApproachBigBossAnimation>();
        fight.Frame();
        Assert.Equal(22f, vehicle.speed);
        fight.Run(3.7f);
        Assert.False(fight.Logic.backgroundCutscene);
        Assert.Equal(7f, vehicle.speed);
    }
}
