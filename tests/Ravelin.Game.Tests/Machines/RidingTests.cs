using Ravelin.Game.Tests.Characters;

namespace Ravelin.Game.Tests.Machines;

public sealed class RidingTests
{
    private static double Dollars => Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars);

    [Fact]
    public void A_rider_sits_on_the_seat_and_its_moves_drive_the_vehicle()
    {
        using var scene = new VehicleScene();
        Enemy rider = scene.Fight.AddEnemy(Vector3.Zero, FightScene.Rifle());
        Car car = VehicleScene.Add<Car>(Vector3.Zero, stage: VehicleScene.Road());
        scene.Frame();

        rider.MountVehicle(car, 0);
        Assert.Same(car.seats[0].Node, rider.Node.Parent);
        Assert.Same(rider, car.passanger);
        Assert.Same(rider, car.Passenger);
        Assert.Equal(PawnEntityType.GroundVehicle, rider.GetEntityType());

        rider.GoToPosition(new Vector3(2f, 0f, 6f), Quaternion.Identity, 2f, false);
        scene.Run(3f);
        Assert.Equal(new Vector3(2f, 0f, 6f), car.Transform.Position);
        Assert.False(rider.GoingToPoint);
        Assert.Empty(scene.Problems);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rider_who_dies_falls_from_the_seat_pays_once_drifts_with_the_road_and_its_car_drives_off_or_its_vehicle_blows_up(bool car)
    {
        using var scene = new VehicleScene();
        Stage road = VehicleScene.Road(scrollingSpeed: 15f);
        Enemy rider = scene.Fight.AddEnemy(Vector3.Zero, FightScene.Rifle());
        Vehicle vehicle = car ? VehicleScene.Add<Car>(Vector3.Zero, stage: road) : VehicleScene.Add<Vehicle>(Vector3.Zero, stage: road);
        rider.Stage = road;
        scene.Frame();
        rider.MountVehicle(vehicle, 0);
        double before = Dollars;

        rider.Die(Vector3.Zero, null, false);
        Assert.Null(rider.mountedVehicle);
        Assert.Same(road.Node, rider.Node.Parent);
        Assert.True(rider.diedOnVehicle);
        Assert.Equal(before + rider.KillReward(), Dollars);
        Assert.False(vehicle.passangerAlive);
        Assert.Equal(car, vehicle.alive);
        scene.Run(2.5f);
        Assert.False(vehicle.Node.Active);
        Assert.True(rider.Transform.Position.Z < -30f, "the body goes by with the streaming road");
        Assert.Equal(before + rider.KillReward(), Dollars);
        Assert.Empty(scene.Problems);
    }
}
