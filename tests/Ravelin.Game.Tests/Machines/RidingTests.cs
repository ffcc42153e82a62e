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

    /// <summary>
    /// An enemy in a drawn cover with the player off to its right: on foot it faces the player's side of its cover
    /// and stands up through the pauses before it fires; a rider turns to the player and fires at once.
    /// </summary>
    [Theory]
    [InlineData(false, 180f, 0.7f)]
    [InlineData(true, 90f, 0f)]
    public void A_rider_faces_the_player_and_fires_without_the_pauses_of_one_on_foot(
        bool mounted, float facing, float firstShotSeconds)
    {
        using var scene = new VehicleScene();
        Player player = scene.Fight.AddPlayer(FightScene.Rifle());
        player.Node.Position = new Vector3(10f, 0f, 20f);
        Enemy enemy = scene.Fight.AddEnemy(new Vector3(0f, 0f, 20f), FightScene.Rifle());
        enemy.StageEnemy = new MissionStageEnemy
        {
            behaviour = new EnemyBehaviourInfo { canCover = true },
            shotCountRange = new RangeI(1, 1),
            attackDelayRange = new RangeF(10f, 10f),
        };
        CoverPoint cover = SceneManager.Active.AddNode("Cover").AddComponent(new CoverPoint { type = CoverType.Low });
        cover.Node.Position = enemy.Node.Position;
        if (mounted) enemy.MountVehicle(VehicleScene.Add<Vehicle>(enemy.Node.Position), 0);
        enemy.OccupyCover(cover);
        scene.Frame();

        Assert.Equal(facing, enemy.GetCoverDirection(), 2);
        enemy.ActivateAI(0f);
        float start = Time.Elapsed;
        while (Objects.FindAll<Projectile>().Count == 0 && Time.Elapsed - start < 2f) scene.Frame();
        Assert.Equal(firstShotSeconds, Time.Elapsed - start, 0.05f);
        Assert.Empty(scene.Problems);
    }

    /// <summary>
    /// The hero riding with a two-handed weapon holds it aside in the left hand while ducking, except when the saved
    /// part count stands at the mission's gadget room, whatever stage is still current; a count past the last part
    /// is no gadget room. The test rifle names no model of its own, so the hand shows the empty one.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_riding_hero_holds_a_two_handed_weapon_aside_except_in_the_gadget_room(int completedParts, bool leftHand)
    {
        using var scene = new VehicleScene();
        Stage fight = VehicleScene.Road(), room = VehicleScene.Road();
        room.missionGadgetShop = new MissionGadgetShop();
        The.world = new Node("World").AddComponent(new World { stages = [fight, room] });
        Var.gameSaveData.levelPack.levelCompletedParts = completedParts;
        scene.Logic.currentStage = fight;
        Weapon twoHanded = FightScene.Rifle();
        twoHanded.hand = Weapon.HandBoneType.Both;
        Player player = scene.Fight.AddPlayer(FightScene.Rifle());
        scene.Frame();

        player.MountVehicle(VehicleScene.Add<Vehicle>(Vector3.Zero, stage: fight), 0);
        player.SetWeapon(twoHanded, true);
        PawnRig.Bones bones = player.skinModel!.rig.bones;
        Assert.Equal(PawnSkinSetter.EmptyWeaponModel, player.weaponModel!.Node.Name);
        Assert.Same(leftHand ? bones.leftHandSocket : bones.rightHandSocket, player.weaponModel.Node.Parent);
        Assert.Empty(scene.Problems);
    }
}
