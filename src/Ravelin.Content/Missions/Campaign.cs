using Ravelin.Content.Factions;

namespace Ravelin.Content.Missions;

/// <summary>
/// The campaign: four tours of the world map, each against one organisation and ending on one of its war machines,
/// every mission in the order a new player meets them. The first mission teaches the game; each after it brings
/// something not met before, and leads from one place or way of travel to another. A place's mission joins the
/// campaign with one line in <see cref="Groups"/>, its record made in a file of its own. The list ships as the level
/// list and the progression that the start-up falls back to, so the remote configuration can still replace either.
/// </summary>
public static class Campaign
{
    /// <summary>
    /// In playing order, one line a mission. Each group is one tour of the world map, ending on a war machine, and
    /// holds no more missions than the map has islands.
    /// </summary>
    public static readonly LevelData.Data[][] Groups =
    [
        [
            OldTownMissions.Streets,
            FreightMission.Record,
            HangarMission.Record,
            MachineMissions.Tank,
        ],
        [
            ReactorMission.Record,
            ChaseRecords.LagoonRecord,
            ConvoyMission.Record,
            MachineMissions.Gunship,
        ],
        [
            OldTownMissions.Market,
            ChaseRecords.HighwayRecord,
            GlacierMission.Record,
            MachineMissions.Gunboat,
        ],
        [
            OldTownMissions.Harbour,
            DocksMission.Record,
            FoundryMission.Record,
            MachineMissions.Walker,
        ],
    ];

    /// <summary>Whom each group fights, in the order of <see cref="Groups"/>.</summary>
    public static readonly string[] Organizations =
        [SyndicateOrganization.Name, CartelOrganization.Name, VanguardOrganization.Name, IroncladOrganization.Name];

    /// <summary>Every mission of the campaign, group after group, each fought at its group's rank.</summary>
    public static LevelData.Data[] Missions => [.. Groups.SelectMany((group, g) => group.Select(mission => AtRank(mission, g)))];

    /// <summary>
    /// Every mission but the first once more at the last rank, under an id of its own: the random tours after the
    /// campaign draw on these, so that the endless game goes on as hard as the campaign ended.
    /// </summary>
    public static LevelData.Data[] Encores => [.. Groups.SelectMany(group => group).Skip(1).Select(Encore)];

    public const string EncoreSuffix = "Encore";

    /// <summary>The level list the game ships: the campaign's missions, then their encores.</summary>
    public static LevelData.Data[] LevelList => [.. Missions, .. Encores];

    private static LevelData.Data Encore(LevelData.Data mission)
    {
        LevelData.Data encore = AtRank(mission, OpponentRanks.Count - 1);
        encore.id = mission.id + EncoreSuffix;
        return encore;
    }

    /// <summary>
    /// The mission as the group of that rank fights it: each fight that has seasoned ranks is taken at this one, so
    /// that the same streets are held harder on a later tour of the map.
    /// </summary>
    public static LevelData.Data AtRank(LevelData.Data mission, int rank) => new()
    {
        id = mission.id,
        title = mission.title,
        picture = mission.picture,
        stages = Array.ConvertAll(mission.stages, part =>
            new LevelData.StageInfo
            {
                name = Ranked(part.name, rank),
                environment = part.environment,
                totalDifficulty = OpponentRanks.Budget(part.totalDifficulty, rank),
            }),
        bossName = mission.bossName,
        bossStageName = Ranked(mission.bossStageName, rank),
        bossStageEnvironment = mission.bossStageEnvironment,
    };

    private static string Ranked(string stage, int rank) =>
        AssetTable.IsRegistered(ResourceManager.StagesFolder + OpponentRanks.Of(stage, rank)) ? OpponentRanks.Of(stage, rank) : stage;

    /// <summary>The group and the place in it of a mission, by its id.</summary>
    public static (int Group, int Mission) Find(string id)
    {
        for (int g = 0; g < Groups.Length; g++)
        {
            int m = Array.FindIndex(Groups[g], mission => mission.id == id);
            if (m >= 0) return (g, m);
        }
        throw new ArgumentException($"No mission {id} in the campaign", nameof(id));
    }

    public const string LevelListKey = "jsonLevelList";
    public const string ProgressionKey = "jsonGameProgression";

    /// <summary>The two texts under "ClientRemotes/"; once is enough, and more is harmless.</summary>
    public static void Register()
    {
        Resources.ContentAssets.RegisterOnce(RavelinInitializer.LocalRemotesFolder + LevelListKey,
            () => new TextFile(LevelListKey, JsonCollectionHelper.ToJson(LevelList, prettyPrint: true)));
        Resources.ContentAssets.RegisterOnce(RavelinInitializer.LocalRemotesFolder + ProgressionKey,
            () => new TextFile(ProgressionKey, Json.Write(Progression())));
    }

    /// <summary>Each group against its own organisation.</summary>
    public static ProgressionData.Data Progression() => new()
    {
        levelGroups = [.. Groups.Select((group, g) =>
            new ProgressionData.LevelGroup { organization = Organizations[g], levels = Array.ConvertAll(group, m => m.id) })],
    };
}
