using Ravelin.Content.Places.Hangar;
using Ravelin.Content.Turrets;

namespace Ravelin.Content.Missions;

/// <summary>
/// The hangar job: through the old town's back streets to the airfield, in through the rear door past the first guns, down the bays where heavy guns, machine guns and
/// missile pods cover the lanes, a breather in the gadget room, and a stand at the front door against the boss.
/// </summary>
public static class HangarMission
{
    public const string Id = "Hangar01";

    /// <summary>The rear bays: two waves, a gun or two behind the soldiers.</summary>
    public const string Entry = "HangarEntry";

    /// <summary>The long middle of the hall, every kind of turret among the armoured soldiers.</summary>
    public const string Bays = "HangarBays";

    /// <summary>Where the boss holds the front door.</summary>
    public const string FrontDoor = "HangarFrontDoor";

    public static readonly LevelData.Data Record = new()
    {
        id = Id,
        title = "missionHangar",
        picture = HangarEnvironment.Name,
        stages =
        [
            MissionParts.Fight(MissionRecords.EnvironmentName, StageRecords.Street, 160),
            Part(Entry, 230),
            MissionParts.GadgetRoom(HangarEnvironment.Name),
            Part(Bays, 300),
        ],
        bossName = OpponentRecords.Boss,
        bossStageName = FrontDoor,
        bossStageEnvironment = HangarEnvironment.Name,
    };

    public static void Register()
    {
        StageRecords.Fight(Entry, StageEnvType.OnFootIndoor, waves: 2, atOnce: 3, [.. HangarPatterns.Start],
            [TurretRecords.HeavyGun, TurretRecords.MachineGun], OpponentRecords.Gunman, OpponentRecords.Rifleman);
        StageRecords.Fight(Bays, StageEnvType.OnFootIndoor, waves: 4, atOnce: 4, [.. HangarPatterns.Middle],
            [TurretRecords.HeavyGun, TurretRecords.MachineGun, TurretRecords.Missile],
            OpponentRecords.Gunman, OpponentRecords.Rifleman, OpponentRecords.Bruiser);
        StageRecords.Fight(FrontDoor, StageEnvType.OnFootIndoor, waves: 1, atOnce: 3, [.. HangarPatterns.End],
            OpponentRecords.Gunman, OpponentRecords.Rifleman);
    }

    private static LevelData.StageInfo Part(string stage, int difficulty) =>
        new() { name = stage, environment = HangarEnvironment.Name, totalDifficulty = difficulty };
}
