/*
 * Puts the range's turret on a ground vehicle and checks how the two move, wait and die together.
 * Mount builds the car, its single seat and a wave with the given covers, makes that wave current
 * and then seats the turret. The tests activate the turret themselves, so one can also be
 * destroyed before it comes into play. Those about driving put the next attack out of reach and
 * run frames until the turret's state changes.
 */
namespace Ravelin.Game.Tests.Turrets;

public sealed class MountedTurretTests
{
    /// <summary>A ground vehicle with one seat, carrying the range's turret, on a wave with the given enemy covers.</summary>
    private static (Vehicle Vehicle, Wave Wave) Mount(TurretRange range, params Vector3[] covers)
    {
        Node car = new("Test car");
        car.SetParent(range.Stage.Node, keepWorldPose: false);
        car.Position = range.Turret.Transform.Position;
        VehicleSeat seat = car.AddChild("Seat").AddComponent<VehicleSeat>();
        Vehicle vehicle = car.AddComponent(new Vehicle { vehicleType = VehicleType.Ground, seats = [seat], speed = 20f });
        vehicle.Stage = range.Stage;
        // The turret is the wave's one enemy, which matches the EnemiesLeft of 1 set below, so its
        // death must bring the count to 0.
        Wave wave = new() { enemies = [range.Turret] };
        foreach (Vector3 at in covers)
        {
            CoverPoint cover = range.Stage.Node.AddChild("Cover").AddComponent<CoverPoint>();
            cover.Node.Position = at;
            cover.allowedTypes = [PawnEntityType.GroundVehicle];
            wave.enemyCovers.Add(cover);
        }
        range.Stage.Waves.Add(wave);
        // The wave is picked by its index, so it has to be in the stage's list before this call.
        range.Stage.SetWave(0);
        range.Stage.EnemiesLeft = 1;
        range.Turret.MountVehicle(vehicle, 0);
        return (vehicle, wave);
    }

    [Fact]
    public void A_mounted_turret_drives_to_a_free_cover_of_its_vehicles_kind_after_its_rest()
    {
        using var range = new TurretRange();
        (Vehicle vehicle, Wave wave) = Mount(range, new Vector3(4f, 0f, 18f));
        Turret turret = range.Turret;
        Assert.Equal(PawnEntityType.GroundVehicle, turret.GetEntityType());
        turret.Activate();
        // An attack would compete with the cover change for the turret's state, so none may come
        // due during the test.
        turret.nextAttackTime = float.MaxValue;

        Assert.True(range.RunUntil(() => turret.turretState == TurretState.ChangingCover, turret.coverChangeTime + 0.5f));
        // The car starts at (0, 0, 15) and the cover is at (4, 0, 18), which is 5 units away, so
        // the drive fits well within the limit.
        Assert.True(range.RunUntil(() => turret.turretState == TurretState.Idling, 5f));

        Assert.Same(wave.enemyCovers[0], turret.CurrentCover);
        Assert.False(wave.enemyCovers[0].isFree);
        Assert.True(Vector3.Distance(vehicle.Transform.Position, new Vector3(4f, 0f, 18f)) < 0.5f);
    }

    [Fact]
    public void A_mounted_turret_without_a_free_cover_stays_idle_and_looks_again_after_its_rest()
    {
        using var range = new TurretRange();
        Mount(range);
        Turret turret = range.Turret;
        turret.Activate();
        turret.nextAttackTime = float.MaxValue;

        // The result is dropped because running out of time is the expected end. Two rests and
        // half a second give the turret time to look for a cover more than once.
        range.RunUntil(() => turret.turretState != TurretState.Idling, turret.coverChangeTime * 2f + 0.5f);

        Assert.Equal(TurretState.Idling, turret.turretState);
        Assert.True(turret.nextCoverChangeTime > Time.Elapsed, "the next look is still to come");
        Assert.Empty(range.Fight.Problems);
    }

    /// <summary>
    /// With false the turret dies before it was ever activated, and the late activation calls must
    /// not put it among the targets then either.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_turret_riding_a_destroyed_vehicle_dies_with_it_is_counted_and_never_returns_to_the_targets(bool inPlay)
    {
        using var range = new TurretRange();
        (Vehicle vehicle, _) = Mount(range, new Vector3(4f, 0f, 18f));
        if (inPlay) range.Turret.Activate();

        vehicle.Death();
        range.Stage.ActivateEnemies(false);
        range.Turret.Activate();

        Assert.False(range.Turret.Alive);
        Assert.Equal(0, range.Stage.EnemiesLeft);
        Assert.DoesNotContain(range.Turret, range.Fight.Logic.targetableElements.OfType<Turret>());
    }
}
