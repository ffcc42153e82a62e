namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    public const string StagesFolder = "Stages/";

    private readonly Dictionary<string, MissionStage?> missionStages = new(StringComparer.Ordinal);

    /// <summary>A fighting part under "Stages/"; a gadget room of that name gives none.</summary>
    public MissionStage? LoadMissionStageByName(string missionStageName) => LoadCached(StagesFolder, missionStageName, missionStages);

    /// <summary>Any part under "Stages/", a fight or a gadget room; asked afresh each time.</summary>
    public MissionPartBase? LoadMissionPartByName(string missionPartBaseName) => LoadPlain<MissionPartBase>(StagesFolder, missionPartBaseName);

    /// <summary>Forgets the fights looked up so far; the world does it each time it builds the game scene.</summary>
    public void UnloadResourcesOnStageChange() => UnloadResources(missionStages);
}
