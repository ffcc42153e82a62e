namespace Ravelin.GameWorld;

public partial class MissionStageBoss
{
    /// <summary>The modules a modular boss may be assembled from.</summary>
    public List<BossModuleData> availableModules = [];

    /// <summary>The modules of one kind, in list order.</summary>
    public List<BossModuleData> ModulesOf(BossModuleData.ModuleType type) => availableModules.FindAll(module => module.moduleType == type);
}
