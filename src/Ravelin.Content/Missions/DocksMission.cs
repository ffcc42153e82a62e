using Ravelin.Content.Machines;
using Ravelin.Content.Places.Docks;
using Ravelin.Content.Places.Lagoon;
using Ravelin.Content.Turrets;

namespace Ravelin.Content.Missions;

/// <summary>
/// The docks job: the Syndicate ships its guns out through the container port. The hero fights in at the gate along
/// the moored ship, takes a boat across the harbour after the launch that got away, comes ashore on the far quay,
/// fights through the yard among the stacks, and corners the boss at the last berth under the raised crane.
/// </summary>
public static class DocksMission
{
    public const string Id = "Docks01";

    /// <summary>In at the gate and down the quay: two waves, two soldiers up at once.</summary>
    public const string Gate = "DocksGate";

    /// <summary>Across the harbour by boat, the boatmen and a helicopter after the hero.</summary>
    public const string Crossing = "DocksCrossing";

    /// <summary>Ashore again on the far quay: two waves under the cranes, a machine gun on the rails.</summary>
    public const string Quayside = "DocksQuayside";

    /// <summary>The yard's aisles, guns on the crane rails among the armoured kind and the brutes who work the stacks.</summary>
    public const string Yard = "DocksYard";

    /// <summary>Where the boss holds the last berth.</summary>
    public const string LastBerth = "DocksLastBerth";

    public static readonly LevelData.Data Record = new()
    {
        id = Id,
        title = "missionDocks",
        picture = DocksEnvironment.Name,
        stages =
        [
            Part(Gate, 170),
            Part(Crossing, 150, LagoonEnvironment.Name),
            Part(Quayside, 190),
            Part(GadgetRooms.GadgetRoomContent.Part, 0),
            Part(Yard, 180),
        ],
        bossName = OpponentRecords.HeavyBoss,
        bossStageName = LastBerth,
        bossStageEnvironment = DocksEnvironment.Name,
    };

    public static void Register()
    {
        StageRecords.Fight(Gate, StageEnvType.OnFootOutdoor, waves: 2, atOnce: 2, DocksPatterns.Start,
            OpponentRecords.Gunman, OpponentRecords.Rifleman);
        ChaseRecords.Chase(Crossing, StageEnvType.SeaVehicleChase, VehicleTemplates.Raft, LagoonPatterns.Air, waves: 2, atOnce: 2,
            gun: null, ChaseRecords.Boatman, ChaseRecords.HelicopterGunner);
        StageRecords.Fight(Quayside, StageEnvType.OnFootOutdoor, waves: 2, atOnce: 3, DocksPatterns.Quayside,
            [TurretRecords.MachineGun], OpponentRecords.Gunman, OpponentRecords.Rifleman, OpponentRecords.Bruiser);
        StageRecords.Fight(Yard, StageEnvType.OnFootOutdoor, waves: 3, atOnce: 3, DocksPatterns.Yard,
            [TurretRecords.HeavyGun, TurretRecords.MachineGun], OpponentRecords.Gunman, OpponentRecords.Rifleman, OpponentRecords.Bruiser,
            OpponentRecords.Brute);
        StageRecords.Fight(LastBerth, StageEnvType.OnFootOutdoor, waves: 1, atOnce: 3, DocksPatterns.Last,
            [TurretRecords.MachineGun], OpponentRecords.Gunman, OpponentRecords.Rifleman);
    }

    private static LevelData.StageInfo Part(string stage, int difficulty, string place = DocksEnvironment.Name) =>
        new() { name = stage, environment = place, totalDifficulty = difficulty };
}
