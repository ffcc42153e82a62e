namespace Ravelin.GameWorld;

public sealed partial class World
{
    /// <summary>
    /// Builds the stage of one part at <see cref="patternEndPosition"/>: its patterns, a background from the list its
    /// place in the mission calls for, its waves; then switches it off until its turn.
    /// </summary>
    public Stage GenerateStage(StageType type, List<MissionPartBase> missionStages, MissionPartBase missionPart, int stageId)
    {
        var node = new Node("Stage" + (stages.Count + 1));
        node.SetParent(levelHolder ?? Node, keepWorldPose: false);
        Stage stage = node.AddComponent<Stage>();
        if (The.gameLogic is { } logic) logic.currentStage = stage;
        stage.Environment = LoadEnvironment(missionPart);
        if (missionPart is MissionGadgetShop) type = StageType.GadgetShop;
        stage.type = type;
        stages.Add(stage);
        AssignPart(stage, missionPart, missionStages, stageId);
        node.Position = patternEndPosition;
        node.Rotation = Quaternion.Identity;
        if (type != StageType.GadgetShop) stage.GeneratePattern(PatternsFor(stage, type));
        stage.GenerateBackground(BackgroundsFor(stage, missionPart, missionStages, stageId).GetRandomOrDefault());
        stage.Setup();
        node.Active = false;
        if (stage.background?.endPoint is { } end) patternEndPosition = end.Position;
        return stage;
    }

    private static void AssignPart(Stage stage, MissionPartBase part, List<MissionPartBase> parts, int stageId)
    {
        switch (part)
        {
            case MissionGadgetShop room:
                stage.missionGadgetShop = room;
                stage.isLastGadgetGirl = stageId == parts.FindLastIndex(p => p is MissionGadgetShop);
                break;
            case MissionStage fight:
                stage.missionStage = fight;
                break;
            case MissionBossConfig boss when boss.missionStage is not null:
                MissionStage copy = boss.missionStage.Copy<MissionStage>();
                copy.enemyList.Insert(0, new MissionStageEnemyData { missionStageEnemy = boss.stageBoss });
                stage.missionStage = copy;
                stage.missionBossStage = boss;
                break;
        }
    }

    private List<Pattern> PatternsFor(Stage stage, StageType type)
    {
        if (stage.missionStage is { patternOverrides.Count: > 0 } fight) return fight.patternOverrides;
        if (patternSet is null) return [];
        return type switch
        {
            StageType.Start => patternSet.startPatterns,
            StageType.End => patternSet.endPatterns,
            _ => patternSet.patterns,
        };
    }

    /// <summary>
    /// The background list of a part: the gadget room's, a start for the first part (and for a later one whose
    /// environment changed, unless starts are kept for the first), the end for the boss, else the normal list. An
    /// empty list falls back to the same list of the part kind's default environment.
    /// </summary>
    private static List<Background> BackgroundsFor(Stage stage, MissionPartBase part, List<MissionPartBase> parts, int stageId)
    {
        List<Background> chosen = stage.Environment is { } environment ? BackgroundList(environment, part, parts, stageId) : [];
        if (chosen.Count > 0) return chosen;
        Environment? fallback = DefaultEnvironment(part);
        return fallback is null ? [] : BackgroundList(fallback, part, parts, stageId);
    }

    private static List<Background> BackgroundList(Environment environment, MissionPartBase part, List<MissionPartBase> parts, int stageId)
    {
        if (part is MissionGadgetShop) return environment.gadgetGirlBackgrounds;
        if (stageId == 0) return environment.startBackgrounds;
        if (!environment.startBgOnlyIn1stStage && parts[stageId - 1].instanceEnvironmentName != part.instanceEnvironmentName)
            return environment.startBackgrounds;
        return part is MissionBossConfig ? environment.endBackgrounds : environment.backgrounds;
    }

    private static Environment? LoadEnvironment(MissionPartBase part) =>
        Resources.LoadEnvironmentByNameOrDefault(The.gameLogic?.levelGroup?.data.organization + "/" + part.instanceEnvironmentName, part);

    /// <summary>The environment the resource tables give the part's kind of place.</summary>
    private static Environment? DefaultEnvironment(MissionPartBase part)
    {
        foreach (ResourceManager.Data.StageTypeDefaultEnv entry in Resources.data.defaultEnvironments)
            if (entry.stageType == part.stageType) return Resources.LoadEnvironmentByNameOrDefault(entry.environment, part);
        return null;
    }
}
