using Ravelin.Content.Places.Glacier;
using Ravelin.Content.Places.Reactor;
using Ravelin.Content.Turrets;

namespace Ravelin.Content.Missions;

/// <summary>
/// The outpost job: in at the gate and up the ploughed lane, down into the reactor the Syndicate has sunk under the
/// ice, a breather in the gadget room, back up through the camp, and a stand before the radar dome against the boss.
/// </summary>
public static class GlacierMission
{
    public const string Id = "Glacier01";

    /// <summary>Inside the gate: two waves, a gun behind the second.</summary>
    public const string Gate = "GlacierGate";

    /// <summary>The camp and the pass, the armoured kind among the huts and guns dug in up the lane.</summary>
    public const string Camp = "GlacierCamp";

    /// <summary>Where the boss holds the yard before the dome.</summary>
    public const string Dome = "GlacierDome";

    public static readonly LevelData.Data Record = new()
    {
        id = Id,
        title = "missionGlacier",
        picture = GlacierEnvironment.Name,
        stages =
        [
            Part(Gate, GlacierEnvironment.Name, 160),
            Part(ReactorMission.Spans, ReactorEnvironment.Name, 200),
            Part(GadgetRooms.GadgetRoomContent.Part, GlacierEnvironment.Name, 0),
            Part(Camp, GlacierEnvironment.Name, 230),
        ],
        bossName = OpponentRecords.Lieutenant,
        bossStageName = Dome,
        bossStageEnvironment = GlacierEnvironment.Name,
    };

    public static void Register()
    {
        StageRecords.Fight(Gate, StageEnvType.OnFootOutdoor, waves: 2, atOnce: 3, GlacierPatterns.Start,
            [TurretRecords.MachineGun], OpponentRecords.Gunman, OpponentRecords.Rifleman);
        StageRecords.Fight(Camp, StageEnvType.OnFootOutdoor, waves: 3, atOnce: 4, GlacierPatterns.Middle,
            [TurretRecords.MachineGun, TurretRecords.Missile, TurretRecords.HeavyGun],
            OpponentRecords.Gunman, OpponentRecords.Rifleman, OpponentRecords.Bruiser);
        StageRecords.Fight(Dome, StageEnvType.OnFootOutdoor, waves: 1, atOnce: 3, GlacierPatterns.End,
            OpponentRecords.Gunman, OpponentRecords.Rifleman);
    }

    private static LevelData.StageInfo Part(string stage, string place, int difficulty) =>
        new() { name = stage, environment = place, totalDifficulty = difficulty };
}
