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
    /// In playing order. The places still to come take the places their comments name, one line each, so that the
    /// kinds of place alternate: on foot, riding, on foot.
    /// </summary>
    public static readonly LevelData.Data[] Missions =
    [
        OldTownMissions.Streets,
        FreightMission.Record,
        // The hangar, indoors.
        ChaseRecords.HighwayRecord,
        ConvoyMission.Record,
        // The reactor's walkways.
        ChaseRecords.LagoonRecord,
        // The modular bosses' missions.
        OldTownMissions.Market,
        OldTownMissions.Harbour,
    ];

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

    /// <summary>One group: the whole campaign is fought against one organisation.</summary>
    public static ProgressionData.Data Progression() => new()
    {
        levelGroups =
        [
            new ProgressionData.LevelGroup { organization = SyndicateOrganization.Name, levels = Array.ConvertAll(Missions, m => m.id) },
        ],
    };
}
