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
        [SyndicateOrganization.Name, SyndicateOrganization.Name, SyndicateOrganization.Name, SyndicateOrganization.Name];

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

    /// <summary>Each group against its own organisation.</summary>
    public static ProgressionData.Data Progression() => new()
    {
        levelGroups = [.. Groups.Select((group, g) =>
            new ProgressionData.LevelGroup { organization = Organizations[g], levels = Array.ConvertAll(group, m => m.id) })],
    };
}
