using Ravelin.Content.Places.Reactor;
using Ravelin.Content.Turrets;

namespace Ravelin.Content.Missions;

/// <summary>
/// The reactor job: up the lagoon by boat to the plant's outfall, along the intake walkway, across the spans where missile pods and machine guns hold the grating
/// over the coolant, a breather in the gadget room, and a stand before the core against the boss.
/// </summary>
public static class ReactorMission
{
    public const string Id = "Reactor01";

    /// <summary>The intake walkway: two waves, a gun at the end of each stretch.</summary>
    public const string Intake = "ReactorIntake";

    /// <summary>The spans over the pool, pods and guns behind the soldiers.</summary>
    public const string Spans = "ReactorSpans";

    /// <summary>Where the boss holds the walkway before the core.</summary>
    public const string CoreGate = "ReactorCoreGate";

    public static readonly LevelData.Data Record = new()
    {
        id = Id,
        title = "missionReactor",
        picture = ReactorEnvironment.Name,
        stages =
        [
            MissionParts.Fight(Places.Lagoon.LagoonEnvironment.Name, ChaseRecords.LagoonStart, 210),
            Part(Intake, 200),
            MissionParts.GadgetRoom(ReactorEnvironment.Name),
            Part(Spans, 240),
        ],
        bossName = OpponentRecords.Boss,
        bossStageName = CoreGate,
        bossStageEnvironment = ReactorEnvironment.Name,
    };

    public static void Register()
    {
        StageRecords.Fight(Intake, StageEnvType.CatwalkIndoor, waves: 2, atOnce: 3, [.. ReactorPatterns.Start],
            [TurretRecords.MachineGun, TurretRecords.HeavyGun], OpponentRecords.Gunman, OpponentRecords.Rifleman);
        StageRecords.Fight(Spans, StageEnvType.CatwalkIndoor, waves: 3, atOnce: 4, [.. ReactorPatterns.Middle],
            [TurretRecords.Missile, TurretRecords.MachineGun, TurretRecords.HeavyGun],
            OpponentRecords.Rifleman, OpponentRecords.Bruiser, OpponentRecords.Gunman);
        StageRecords.Fight(CoreGate, StageEnvType.CatwalkIndoor, waves: 1, atOnce: 3, [.. ReactorPatterns.End],
            OpponentRecords.Gunman, OpponentRecords.Rifleman);
    }

    private static LevelData.StageInfo Part(string stage, int difficulty) =>
        new() { name = stage, environment = ReactorEnvironment.Name, totalDifficulty = difficulty };
}
