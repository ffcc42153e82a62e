using Ravelin.Content.Places.Reactor;
using Ravelin.Content.Resources;
using Ravelin.Content.Turrets;

namespace Ravelin.Content.Missions;

/// <summary>
/// The mission in the Syndicate's reactor, "MissionReactor": along the intake walkway, across the spans where missile
/// pods and machine guns hold the grating, and a stand before the core against the boss.
/// </summary>
public static class ReactorMission
{
    public const string Id = "MissionReactor";

    public const string Intake = "ReactorIntake";
    public const string Spans = "ReactorSpans";
    public const string CoreGate = "ReactorCoreGate";

    public static void Register()
    {
        Fight(Intake, waves: 2, atOnce: 3, ReactorPatterns.Start, [TurretRecords.MachineGun, TurretRecords.HeavyGun],
            OpponentRecords.Gunman, OpponentRecords.Rifleman);
        Fight(Spans, waves: 3, atOnce: 4, ReactorPatterns.Middle, [TurretRecords.Missile, TurretRecords.MachineGun, TurretRecords.HeavyGun],
            OpponentRecords.Rifleman, OpponentRecords.Bruiser, OpponentRecords.Gunman);
        Fight(CoreGate, waves: 1, atOnce: 3, ReactorPatterns.End, [], OpponentRecords.Gunman, OpponentRecords.Rifleman);
        ContentAssets.RegisterOnce(ResourceManager.LevelsFolder + Id, () => new LevelData
        {
            Name = Id,
            data = new LevelData.Data
            {
                id = Id,
                title = "missionReactor",
                picture = ReactorEnvironment.Name,
                stages = [Stage(Intake, 160), Stage(Spans, 220)],
                bossName = OpponentRecords.Boss,
                bossStageName = CoreGate,
                bossStageEnvironment = ReactorEnvironment.Name,
            },
        });
    }

    private static LevelData.StageInfo Stage(string name, int difficulty) =>
        new() { name = name, environment = ReactorEnvironment.Name, totalDifficulty = difficulty };

    private static void Fight(string name, int waves, int atOnce, Pattern[] patterns, string[] turrets, params string[] kinds) =>
        HangarMission.Fight(name, StageEnvType.CatwalkIndoor, waves, atOnce, patterns, turrets, kinds);
}
