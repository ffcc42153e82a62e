using Ravelin.Content.Places.Foundry;
using Ravelin.Content.Machines;
using Ravelin.Content.Places.Freight;
using Ravelin.Content.Places.Highway;
using Ravelin.Content.Turrets;

namespace Ravelin.Content.Missions;

/// <summary>
/// The steel works job: in by the rail door past the first billet stacks, out along the roofs of the ore train
/// through the canyon where the Syndicate ships its steel, down onto the haul road in a pickup with the works' jeeps
/// and spotter plane after it, a breather in the gadget room, then back down the casting hall between the furnaces
/// and the billet lines to the boss before the blast furnace.
/// </summary>
public static class FoundryMission
{
    public const string Id = "Foundry01";

    /// <summary>Inside the rail door: three short waves, a gentle start.</summary>
    public const string Yard = "FoundryYard";

    /// <summary>On the ore train through the canyon: two waves on the wagon roofs.</summary>
    public const string OreTrain = "FoundryOreTrain";

    /// <summary>The haul road out of the canyon: jeeps in the lanes, and a plane over them that the train kept off.</summary>
    public const string HaulRoad = "FoundryHaulRoad";

    /// <summary>The casting hall, guns bolted down between the works, the armoured kinds among the soldiers.</summary>
    public const string Casting = "FoundryCasting";

    /// <summary>Where the boss holds the floor before the blast furnace.</summary>
    public const string FurnaceGate = "FoundryFurnaceGate";

    public static readonly LevelData.Data Record = new()
    {
        id = Id,
        title = "missionFoundry",
        picture = FoundryEnvironment.Name,
        stages =
        [
            Part(Yard, FoundryEnvironment.Name, 230),
            Part(OreTrain, FreightEnvironment.Name, 210),
            Part(HaulRoad, HighwayEnvironment.Name, 230),
            Part(GadgetRooms.GadgetRoomContent.Part, FoundryEnvironment.Name, 0),
            Part(Casting, FoundryEnvironment.Name, 320),
        ],
        bossName = OpponentRecords.Lieutenant,
        bossStageName = FurnaceGate,
        bossStageEnvironment = FoundryEnvironment.Name,
    };

    public static void Register()
    {
        StageRecords.Fight(Yard, StageEnvType.OnFootIndoor, waves: 3, atOnce: 3, [.. FoundryPatterns.Start],
            [TurretRecords.HeavyGun, TurretRecords.Missile], OpponentRecords.Gunman, OpponentRecords.Rifleman);
        StageRecords.Fight(OreTrain, StageEnvType.OnFootOutdoorMoving, waves: 2, atOnce: 3, FreightPatterns.Fights,
            OpponentRecords.Gunman, OpponentRecords.Rifleman);
        ChaseRecords.Chase(HaulRoad, StageEnvType.LandVehicleChase, VehicleTemplates.Pickup, HighwayPatterns.Air, waves: 2, atOnce: 2,
            gun: null, lateRider: ChaseRecords.PlaneGunner, [ChaseRecords.Driver]);
        StageRecords.Fight(Casting, StageEnvType.OnFootIndoor, waves: 3, atOnce: 4, [.. FoundryPatterns.Middle],
            [TurretRecords.HeavyGun, TurretRecords.MachineGun, TurretRecords.Missile],
            OpponentRecords.Gunman, OpponentRecords.Rifleman, OpponentRecords.Bruiser, OpponentRecords.Guard);
        StageRecords.Fight(FurnaceGate, StageEnvType.OnFootIndoor, waves: 1, atOnce: 3, [.. FoundryPatterns.End],
            [TurretRecords.MachineGun], OpponentRecords.Gunman, OpponentRecords.Rifleman);
    }

    private static LevelData.StageInfo Part(string stage, string environment, int difficulty) =>
        new() { name = stage, environment = environment, totalDifficulty = difficulty };
}
