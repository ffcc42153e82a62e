using Ravelin.Content.Resources;

namespace Ravelin.Content.Missions;

/// <summary>
/// The fights of the old town, under "Stages/", which the level records name. Each sets how many waves it has, how
/// many soldiers stand at once and which kinds come; the level record gives it a place and a difficulty budget.
/// </summary>
public static class StageRecords
{
    /// <summary>A gentle first street: two waves, never more than two soldiers up.</summary>
    public const string StreetStart = "HavanaStreetStart";

    /// <summary>The main street, with the armoured kind mixed in.</summary>
    public const string Street = "HavanaStreet";

    /// <summary>The square before the boss, busiest of all, with a machine gun at its far side.</summary>
    public const string Square = "HavanaSquare";

    /// <summary>Where the boss makes its stand, with its guards.</summary>
    public const string BossStreet = "HavanaBossStreet";

    public static void Register()
    {
        Fight(StreetStart, waves: 2, atOnce: 2, OpponentRecords.Gunman, OpponentRecords.Rifleman);
        Fight(Street, waves: 3, atOnce: 3, OpponentRecords.Gunman, OpponentRecords.Rifleman, OpponentRecords.Bruiser, OpponentRecords.Guard);
        Fight(Square, StageEnvType.OnFootOutdoor, waves: 3, atOnce: 3, [], [Turrets.TurretRecords.MachineGun],
            OpponentRecords.Rifleman, OpponentRecords.Bruiser, OpponentRecords.Gunman, OpponentRecords.Guard, OpponentRecords.Brute);
        Fight(BossStreet, waves: 1, atOnce: 3, OpponentRecords.Gunman, OpponentRecords.Rifleman);
    }

    public static MissionStage Load(string name) => AssetTable.Load<MissionStage>(ResourceManager.StagesFolder + name)!;

    private static void Fight(string name, int waves, int atOnce, params string[] kinds) =>
        Fight(name, StageEnvType.OnFootOutdoor, waves, atOnce, [], kinds);

    /// <summary>A fight in a kind of place of its own, laid out from <paramref name="patterns"/> when there are any.</summary>
    public static void Fight(string name, StageEnvType place, int waves, int atOnce, List<Pattern> patterns, params string[] kinds) =>
        Fight(name, place, waves, atOnce, patterns, [], kinds);

    /// <summary>
    /// The same, with the turret kinds under "Turrets/" that its waves may stand on their turret places; and the same
    /// fight at each later rank, held by seasoned soldiers with more of them up at once.
    /// </summary>
    public static void Fight(string name, StageEnvType place, int waves, int atOnce, List<Pattern> patterns, string[] turrets,
        params string[] kinds)
    {
        for (int rank = 0; rank < OpponentRanks.Count; rank++)
        {
            int r = rank;
            ContentAssets.RegisterOnce(ResourceManager.StagesFolder + OpponentRanks.Of(name, r), () =>
            {
                var stage = new MissionStage
                {
                    stageType = place,
                    waveCount = waves,
                    maxOpponentsInScene = atOnce + OpponentRanks.MoreAtOnce(r),
                    patternOverrides = patterns,
                    enemyList = [.. Array.ConvertAll(kinds, kind => Entry(OpponentRanks.Of(kind, r)))],
                    turrets = [.. Array.ConvertAll(turrets, Turrets.TurretRecords.Entry)],
                };
                stage.OnValidate();
                return stage;
            });
        }
    }

    private static MissionStageEnemyData Entry(string kind) => new() { missionStageEnemy = OpponentRecords.Load(kind) };
}
