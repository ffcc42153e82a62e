namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    public Environment? LoadEnvironmentByNameOrDefault(string environmentName, MissionPartBase missionPart) => null;

    public Organization? LoadOrganizationByName(string organizationName) => null;

    public MissionStageBoss? LoadBossEnemyByName(string bossName) => null;

    public void UnloadResourcesOnStageChange()
    {
    }
}
