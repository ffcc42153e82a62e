namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    public const string MissionsFolder = "Missions/";
    public const string StagesFolder = "Stages/";
    public const string LocationsFolder = "Locations/";

    private readonly Dictionary<string, Mission?> missions = new(StringComparer.Ordinal);
    private readonly Dictionary<string, MissionStage?> missionStages = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Location?> locations = new(StringComparer.Ordinal);

    public Mission? LoadMissionByName(string missionName) =>
        ResourceName.IsPlain(missionName) ? LoadResource(MissionsFolder + missionName, missions) : null;

    /// <summary>A fighting part under "Stages/"; a gadget room of that name gives none.</summary>
    public MissionStage? LoadMissionStageByName(string missionStageName) =>
        ResourceName.IsPlain(missionStageName) ? LoadResource(StagesFolder + missionStageName, missionStages) : null;

    /// <summary>Any part under "Stages/", a fight or a gadget room; asked afresh each time.</summary>
    public MissionPartBase? LoadMissionPartByName(string missionPartBaseName) =>
        ResourceName.IsPlain(missionPartBaseName) ? AssetTable.Load<MissionPartBase>(StagesFolder + missionPartBaseName) : null;

    public Location? LoadLocationByName(string locationName) =>
        ResourceName.IsPlain(locationName) ? LoadResource(LocationsFolder + locationName, locations) : null;

    /// <summary>Forgets the fights looked up so far; the world does it each time it builds the game scene.</summary>
    public void UnloadResourcesOnStageChange() => UnloadResources(missionStages);
}
