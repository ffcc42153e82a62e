using Ravelin.Content.Factions;

namespace Ravelin.Content.Missions;

/// <summary>
/// The campaign against the Syndicate: every mission in the order a new player meets them. The old town's first
/// mission teaches the game; then each kind of place comes once, so that an evening of play shows all of them, before
/// the old town's harder missions. A place's mission joins the campaign with one line in <see cref="Missions"/>, its
/// record made in a file of its own. The list ships as the level list and the progression that the start-up falls
/// back to, so the remote configuration can still replace either.
/// </summary>
public static class Campaign
{
    /// <summary>
    /// In playing order, one line a mission, so that the kinds of place alternate: on foot, riding, on foot. Each group
    /// is one tour of the world map, ending on a war machine, and holds no more missions than the map has islands.
    /// </summary>
    public static readonly LevelData.Data[][] Groups =
    [
        [
            OldTownMissions.Streets,
            FreightMission.Record,
            HangarMission.Record,
            ChaseRecords.HighwayRecord,
            ConvoyMission.Record,
            MachineMissions.Tank,
        ],
        [
            ReactorMission.Record,
            ChaseRecords.LagoonRecord,
            OldTownMissions.Market,
            OldTownMissions.Harbour,
            MachineMissions.Gunship,
            GlacierMission.Record,
        ],
    ];

    /// <summary>Every mission of the campaign, group after group.</summary>
    public static LevelData.Data[] Missions => [.. Groups.SelectMany(group => group)];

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
            () => new TextFile(LevelListKey, JsonCollectionHelper.ToJson(Missions, prettyPrint: true)));
        Resources.ContentAssets.RegisterOnce(RavelinInitializer.LocalRemotesFolder + ProgressionKey,
            () => new TextFile(ProgressionKey, Json.Write(Progression())));
    }

    /// <summary>The whole campaign is fought against one organisation.</summary>
    public static ProgressionData.Data Progression() => new()
    {
        levelGroups = Array.ConvertAll(Groups, group =>
            new ProgressionData.LevelGroup { organization = SyndicateOrganization.Name, levels = Array.ConvertAll(group, m => m.id) }),
    };
}
