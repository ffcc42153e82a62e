namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    public const string BossModulesFolder = "BossModules/";

    private readonly Dictionary<string, BossModule?> bossModules = new(StringComparer.Ordinal);

    /// <summary>The boss module template of that name under "BossModules/"; a missing one is remembered as none.</summary>
    public BossModule? LoadBossModuleTemplateByName(string bossModuleName) => LoadCached(BossModulesFolder, bossModuleName, bossModules);
}
