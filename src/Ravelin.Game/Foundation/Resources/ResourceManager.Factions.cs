namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    public const string EnvironmentsFolder = "Environments/";
    public const string OrganizationsFolder = "Organizations/";
    public const string EnemySkinsFolder = "PawnSkins/Enemy/";
    public const string EnemiesFolder = "Enemies/";
    public const string TurretSkinsFolder = "TurretSkins/";
    public const string BossesFolder = "Opponents/Bosses/";

    private readonly Dictionary<string, Environment?> loadedEnvironments = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Organization?> loadedOrganizations = new(StringComparer.Ordinal);

    /// <summary>
    /// The environment under "Environments/" (its name holds the organisation's folder), else the default environment
    /// of the part's stage kind.
    /// </summary>
    public Environment? LoadEnvironmentByNameOrDefault(string environmentName, MissionPartBase missionPart)
    {
        Environment? environment = IsEnvironmentName(environmentName)
            ? LoadResource(EnvironmentsFolder + environmentName, loadedEnvironments)
            : null;
        if (environment is not null) return environment;
        string fallback = "";
        foreach (Data.StageTypeDefaultEnv entry in data.defaultEnvironments)
        {
            if (entry.stageType != missionPart.stageType) continue;
            fallback = entry.environment;
            break;
        }
        return IsEnvironmentName(fallback) ? LoadResource(EnvironmentsFolder + fallback, loadedEnvironments) : null;
    }

    /// <summary>An environment's name is plain, or an organisation's folder and a plain name.</summary>
    private static bool IsEnvironmentName(string name)
    {
        int slash = name.IndexOf('/');
        return slash < 0 ? ResourceName.IsPlain(name) : ResourceName.IsPlain(name[..slash]) && ResourceName.IsPlain(name[(slash + 1)..]);
    }

    /// <summary>The organisation of that name, else the default one, remembered under the name asked for.</summary>
    public Organization? LoadOrganizationByName(string organizationName)
    {
        string fallback = OrganizationsFolder + data.defaultOrganization;
        return ResourceName.IsPlain(organizationName)
            ? LoadResource(OrganizationsFolder + organizationName, loadedOrganizations, fallback)
            : LoadResource(fallback, loadedOrganizations);
    }

    public PawnSkin? LoadEnemySkinByName(string skinName) => LoadPlain<PawnSkin>(EnemySkinsFolder, skinName);

    public MissionStageBoss? LoadBossEnemyByName(string bossName) => LoadPlain<MissionStageBoss>(BossesFolder, bossName);
}
