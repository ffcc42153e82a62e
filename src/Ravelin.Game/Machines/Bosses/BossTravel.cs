namespace Ravelin.Machines;

/// <summary>
/// How a boss travels, for the cards that show it: a modular boss by the chassis that its level's seed picks first,
/// as the assembly does; any other by the organisation's vehicle of its kind on a stage ridden through; else on foot.
/// </summary>
public static class BossTravel
{
    public static Sprite? Icon(MissionStageBoss boss, EnvironmentPreviewUI.TypeIcons icons) => KindOf(boss) switch
    {
        VehicleType.Ground or VehicleType.BossModular => icons.ground,
        VehicleType.Water => icons.water,
        VehicleType.FlyingDynamic or VehicleType.FlyingStatic => icons.air,
        _ => icons.onFoot,
    };

    private static VehicleType? KindOf(MissionStageBoss boss)
    {
        if (boss.isModular) return ModularChassisKind(boss);
        if (CurrentStage()?.missionStage?.travesalMode != TraversalType.Vehicle) return null;
        Organization? organization = The.world.Exists() ? The.world!.organization : null;
        bool mini = boss.bossType == MissionStageBoss.BossType.Mini;
        return organization?.GetVehicle(boss.vehicleType, true, mini)?.vehicleType;
    }

    /// <summary>The stage about to be fought: the world's stage at the saved count of finished parts.</summary>
    private static Stage? CurrentStage()
    {
        if (!The.world.Exists()) return null;
        int index = Var.gameSaveData.levelPack.levelCompletedParts;
        List<Stage> stages = The.world!.stages;
        return index >= 0 && index < stages.Count ? stages[index] : null;
    }

    private static VehicleType? ModularChassisKind(MissionStageBoss boss)
    {
        List<BossModuleData> chassis = boss.ModulesOf(BossModuleData.ModuleType.Vehicle);
        RandomState previous = ProjectRandom.SetToOverallLevel();
        BossModuleData? first = chassis.GetRandomOrDefault();
        RandomExt.RestoreState(previous);
        if (first is null) return null;
        return The.resources?.LoadBossModuleTemplateByName(first.moduleTemplateName) is BossVehicleModule module ? module.vehicle.vehicleType : null;
    }
}
