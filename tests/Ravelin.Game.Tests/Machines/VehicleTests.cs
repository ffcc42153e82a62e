/*
 * Puts vehicles into a VehicleScene and checks how they take damage, travel, reserve their way and
 * end when their rider dies. A test adds its vehicle, steps one frame, mounts a rider where the
 * case needs one, then calls the vehicle directly and lets Frame or Run play out what follows.
 * Damage from rounds enters through the vehicle's collider, while blasts and a rider's death are
 * reported to the vehicle itself. Several tests end on an empty Problems list, so an error raised
 * during the stepped frames fails them too.
 */
using Ravelin.Game.Tests.Characters;

namespace Ravelin.Game.Tests.Machines;

public sealed class VehicleTests
{
    private sealed class TestRound : Projectile;

    /// <summary>
    /// The owner decides whether a hit counts, so it is passed per round. Rounds are handed
    /// straight to the collider, and their position, direction and speed play no part in the
    /// results.
    /// </summary>
    private static TestRound Round(Pawn? owner, float damage)
    {
        var round = SceneManager.Active.AddNode("Round").AddComponent(new TestRound { hitDamage = damage });
        round.Setup(owner, null, null, Vector3.Zero, Vector3.One, 10f, false);
        return round;
    }

    private static VehicleCollider HitBox(Vehicle vehicle) => vehicle.GetComponentInChildren<VehicleCollider>()!;

    [Fact]
    public void Shots_of_the_riders_own_side_pass_and_the_others_wreck_it_at_zero_health_with_the_rider()
    {
        using var scene = new VehicleScene();
        Player player = scene.Fight.AddPlayer(FightScene.Rifle());
        Enemy rider = scene.Fight.AddEnemy(new Vector3(0f, 0f, 10f), FightScene.Rifle());
        Vehicle vehicle = VehicleScene.Add<Vehicle>(new Vector3(0f, 0f, 10f), health: 20f);
        scene.Frame();
        rider.MountVehicle(vehicle, 0);

        // The rider's own 15 leaves the health at 20. The player's 15 takes it to 5, and the next
        // 5 brings it to exactly 0, which already counts as wrecked.
        HitBox(vehicle).HitByProjectile(Round(rider, 15f));
        Assert.Equal(20f, vehicle.health);
        HitBox(vehicle).HitByProjectile(Round(player, 15f));
        Assert.Equal(5f, vehicle.health);
        Assert.True(vehicle.alive);

        HitBox(vehicle).HitByProjectile(Round(player, 5f));
        Assert.False(vehicle.alive);
        Assert.False(vehicle.Node.Active);
        Assert.False(rider.Alive);
        // The wreck keeps its reference to the dead rider. The half second that follows gives late
        // work on either of them time to report a problem.
        Assert.Same(rider, vehicle.Passenger);
        scene.Run(0.5f);
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void A_vehicle_that_cannot_be_destroyed_shrugs_off_blasts_and_its_death()
    {
        using var scene = new VehicleScene();
        Vehicle vehicle = VehicleScene.Add<Vehicle>(Vector3.Zero, health: 10f);
        scene.Frame();
        vehicle.destructibe = false;
        var blast = new Explosion(Vector3.Zero, 4f, 50f, 1f, null, PawnType.Enemy, null);

        // The same blast is used before and after the flag is switched, so only the flag can
        // explain the different outcome. Calling Death directly is refused as well, not just the
        // damage.
        vehicle.HitByExplosion(blast);
        vehicle.Death();
        Assert.True(vehicle.alive);
        Assert.Equal(10f, vehicle.health);

        vehicle.destructibe = true;
        vehicle.HitByExplosion(blast);
        Assert.False(vehicle.alive);
    }

    [Fact]
    public void A_move_eases_to_its_target_and_one_of_no_length_is_a_single_whole_step()
    {
        using var scene = new VehicleScene();
        Vehicle vehicle = VehicleScene.Add<Vehicle>(Vector3.Zero);
        scene.Frame();
        Quaternion turned = Rotations.Euler(0f, 90f, 0f);

        Routine move = vehicle.GoToPoint(new Vector3(0f, 0f, 5f), turned, 1f)!;
        scene.Run(0.5f);
        // The range is wide because the eased curve, not a straight line, sets the place at half
        // time. It only rules out a vehicle that has not left or has already arrived.
        Assert.InRange(vehicle.Transform.Position.Z, 0.5f, 4.5f);
        scene.Run(1f);
        Assert.False(move.IsRunning);
        Assert.Equal(5f, vehicle.Transform.Position.Z, 0.001f);
        Assert.True(Rotations.Angle(turned, vehicle.Transform.Rotation) < 0.5f);

        // Start and target are the same point here. A progress worked out as distance covered over
        // distance to go would be 0/0, hence the NaN check, and the move must be over after one
        // frame.
        Routine still = vehicle.GoToPoint(vehicle.Transform.Position, turned, 1f)!;
        scene.Frame();
        Assert.False(still.IsRunning);
        Assert.False(float.IsNaN(vehicle.Transform.Position.X));
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void Another_vehicles_box_or_reserved_way_blocks_a_path_and_a_stopped_move_gives_its_way_back()
    {
        using var scene = new VehicleScene();
        Enemy rider = scene.Fight.AddEnemy(Vector3.Zero, FightScene.Rifle());
        Vehicle mover = VehicleScene.Add<Vehicle>(Vector3.Zero);
        Vehicle other = VehicleScene.Add<Vehicle>(new Vector3(8f, 0f, 0f));
        scene.Frame();
        rider.MountVehicle(mover, 0);

        Assert.True(mover.PathToPointIsNotBlocked(new Vector3(0f, 0f, 12f)));
        // The other vehicle stands at x 8, between the mover at x 0 and the target at x 14. The
        // first path runs along z and passes it 8 units to the side.
        Assert.False(mover.PathToPointIsNotBlocked(new Vector3(14f, 0f, 0f)));

        mover.GoToPoint(new Vector3(0f, 0f, 20f), Quaternion.Identity, 0.1f);
        scene.Frame();
        Assert.NotNull(mover.pathBlocker);
        // This way crosses x 0 at z 14, a spot the mover has reserved on its way to z 20 but not
        // reached. The block therefore comes from the reservation, not from the mover's own box.
        other.Transform.Position = new Vector3(8f, 0f, 14f);
        Assert.False(other.PathToPointIsNotBlocked(new Vector3(-8f, 0f, 14f)));

        mover.StopGotoSequence();
        scene.Frame();
        Assert.Null(mover.pathBlocker);
        Assert.True(other.PathToPointIsNotBlocked(new Vector3(-8f, 0f, 14f)));
        Assert.Empty(scene.Problems);
    }

    /// <summary>
    /// A car swerves 18 units sideways. With both sides open it takes the side it is on, so 3 ends
    /// at 21 and -3 at -21. With one side open it must take that one, even across the road: 3 - 18
    /// = -15 and -3 + 18 = 15.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3f, 21f)]
    [InlineData(true, true, -3f, -21f)]
    [InlineData(true, false, 3f, -15f)]
    [InlineData(false, true, -3f, 15f)]
    public void A_car_whose_rider_dies_swerves_off_by_the_side_the_road_allows_and_is_gone_two_seconds_later(
        bool left, bool right, float x, float endX)
    {
        using var scene = new VehicleScene();
        Stage road = VehicleScene.Road(left: left, right: right);
        Car car = VehicleScene.Add<Car>(new Vector3(x, 0f, 10f), stage: road);
        car.speed = 100f;
        Enemy rider = scene.Fight.AddEnemy(car.Transform.Position, FightScene.Rifle());
        scene.Frame();
        rider.MountVehicle(car, 0);

        car.PassangerDied();
        // The second report must change nothing; a swerve begun twice would miss the expected end
        // position.
        car.PassangerDied();
        scene.Run(1f);
        Assert.Equal(endX, car.Transform.Position.X, 0.01f);
        Assert.True(car.alive);
        scene.Run(1.3f);
        Assert.False(car.Node.Active);
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void A_car_on_a_road_with_no_way_off_blows_up_when_its_rider_dies()
    {
        using var scene = new VehicleScene();
        Car car = VehicleScene.Add<Car>(Vector3.Zero, stage: VehicleScene.Road(left: false, right: false));
        Enemy rider = scene.Fight.AddEnemy(Vector3.Zero, FightScene.Rifle());
        scene.Frame();
        rider.MountVehicle(car, 0);

        // No frame runs between the call and the checks, so the car must be wrecked and switched
        // off within the call itself.
        car.PassangerDied();
        Assert.False(car.alive);
        Assert.False(car.Node.Active);
    }

    [Fact]
    public void A_car_that_cannot_be_destroyed_leaves_a_road_with_no_way_off_by_its_own_side()
    {
        using var scene = new VehicleScene();
        Car car = VehicleScene.Add<Car>(new Vector3(-3f, 0f, 10f), stage: VehicleScene.Road(left: false, right: false));
        car.destructibe = false;
        car.speed = 100f;
        Enemy rider = scene.Fight.AddEnemy(car.Transform.Position, FightScene.Rifle());
        scene.Frame();
        rider.MountVehicle(car, 0);

        // Blowing up is ruled out by the flag and neither side is open, so the car falls back to
        // its own side: -3 - 18 = -21.
        car.PassangerDied();
        scene.Run(1f);
        Assert.Equal(-21f, car.Transform.Position.X, 0.01f);
        scene.Run(1.3f);
        Assert.False(car.Node.Active);
        Assert.Empty(scene.Problems);
    }

    /// <summary>
    /// Twice the sideways distance gives the steering angle: 5 units make 10 degrees, while 20
    /// would make 40 and are held at 30.
    /// </summary>
    [Theory]
    [InlineData(20f, 30f)]
    [InlineData(5f, 10f)]
    public void A_car_steers_into_its_sideways_travel_by_two_degrees_a_unit_up_to_thirty(float across, float mostSteer)
    {
        using var scene = new VehicleScene();
        Car car = VehicleScene.Add<Car>(Vector3.Zero, stage: VehicleScene.Road(scrollingSpeed: 10f));
        car.speed = 20f;
        scene.Frame();
        // This curve peaks at 1 halfway and returns to 0, so the full angle shows in mid-move and
        // the car must be straight again at the end.
        The.resources!.curves.vehicleTurnCurve = Curve.Smooth((0f, 0f), (0.5f, 1f), (1f, 0f));

        car.GoToPoint(new Vector3(across, 0f, 0f), Quaternion.Identity, 1f);
        float most = 0f;
        for (int i = 0; i < 120; i++)
        {
            scene.Frame();
            // The peak is sampled once a frame and without its sign, so it can fall slightly short
            // of the true maximum; the tolerance of 1.5 degrees allows for that.
            most = MathF.Max(most, MathF.Abs(Num.DeltaAngle(0f, car.Transform.Euler.Y)));
        }
        Assert.Equal(mostSteer, most, 1.5f);
        Assert.Equal(0f, Num.DeltaAngle(0f, car.Transform.Euler.Y), 0.5f);
    }
}
