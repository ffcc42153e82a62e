namespace Ravelin.GameWorld;

public sealed partial class World
{
    /// <summary>The player is made out of sight, below the level, until the flow places it.</summary>
    private static readonly Vector3 PlayerWaitingPlace = new(0f, -1000f, 0f);

    private static ResourceManager Resources =>
        The.resources ?? throw new InvalidOperationException("The world is built after the resource manager");

    private static Mission? CurrentMission => The.gameLogic?.mission;

    /// <summary>
    /// Builds the level of the saved progress before the camera and the game logic take their first frame: the
    /// mission, its stages, the player.
    /// </summary>
    protected override void OnStart()
    {
        // The mission is the game logic's; a scene without one, such as a test's, has nothing to build.
        if (The.gameLogic is not { } logic) return;
        Var.LevelPack levelPack = Var.gameSaveData.levelPack;
        ClampCounters(levelPack);
        BuildHeadquarters();
        patternSet = Resources.allPatterns;
        Resources.UnloadResourcesOnStageChange();
        logic.levelGroup = GetCurrentLevel(levelPack);
        logic.mission = MissionWithParts(GetCurrentMission(levelPack.currentMission), logic);
        if (levelPack.levelCompletedParts >= logic.mission.stages.Count) levelPack.levelCompletedParts = 0;
        logic.levelBosses = logic.levelGroup.LoadBossEnemies();
        StepOverGadgetRooms(levelPack);
        GenerateLevel();
        SetupMenu();
        logic.missionPart = GetCurrentMissionPart(levelPack);
        firstStart = false;
        The.camera?.SetMenuBaseVirtualCamera();
        SetupMissionCard();
    }

    /// <summary>
    /// The mission to play: as built, unless it has no part at all, which cannot be played; then the first mission of
    /// the built-in progression stands in.
    /// </summary>
    private Mission MissionWithParts(Mission mission, GameLogic logic)
    {
        if (mission.stages.Count > 0) return mission;
        Log.Error($"Mission \"{mission.levelData.id}\" has no parts; playing the first built-in mission instead");
        List<LevelGroup> builtIn = ResourceManager.ProgressionDataToLevelGroups(Resources.gameProgression);
        if (builtIn.Count == 0) return mission;
        logic.levelGroup = builtIn[0];
        Var.gameSaveData.levelPack.levelCompletedParts = 0;
        return GetCurrentMission(0);
    }

    /// <summary>
    /// A new mission of the current level group: a copy of every named part with its environment and difficulty, then
    /// the boss part when both the boss stage and the boss exist. A debug mission stands in for it when one is set.
    /// </summary>
    public Mission GetCurrentMission(int missionIndex)
    {
        if (The.gameLogic?.debugMission is { } debug) return DebugMission(debug);
        var mission = new Mission { Name = "Runtime Mission" };
        LevelGroup? group = The.gameLogic?.levelGroup;
        LevelData? data = group?.LoadLevelData(missionIndex, Resources);
        if (data is null) return mission;
        mission.levelData = data.data;
        foreach (LevelData.StageInfo info in data.data.stages) AddPart(mission, info);
        MissionStage? bossStage = Resources.LoadMissionStageByName(data.data.bossStageName);
        MissionStageBoss? boss = Resources.LoadBossEnemyByName(data.data.bossName);
        if (bossStage is not null && boss is not null)
        {
            var config = new MissionBossConfig { missionStage = bossStage, stageBoss = boss };
            config.instanceEnvironmentName = data.data.bossStageEnvironment;
            mission.stages.Add(config);
        }
        return mission;
    }

    private static void AddPart(Mission mission, LevelData.StageInfo info)
    {
        MissionPartBase? part = Resources.LoadMissionPartByName(info.name);
        if (part is null)
        {
            Log.Error("Stage with name " + info.name + " has not been found");
            return;
        }
        MissionPartBase copy = part.Copy<MissionPartBase>();
        copy.instanceEnvironmentName = info.environment;
        if (copy is MissionStage fight) fight.instanceTotalDifficulty = info.DifficultyOrDefault(ZinKit.gameConfig);
        mission.stages.Add(copy);
    }

    private static Mission DebugMission(Mission debug)
    {
        Mission mission = debug.Copy<Mission>();
        string environment = DebugEnvironment();
        mission.stages = debug.stages.ConvertAll(part =>
        {
            MissionPartBase copy = part.Copy<MissionPartBase>();
            copy.instanceEnvironmentName = environment;
            return copy;
        });
        return mission;
    }

    /// <summary>A random environment named by the debug level's missions, else a random one of all environments.</summary>
    private static string DebugEnvironment()
    {
        var names = new List<string>();
        if (The.gameLogic?.debugLevel is { } level)
            for (int i = 0; i < level.data.levels.Length; i++)
                foreach (LevelData.StageInfo info in level.LoadLevelData(i, Resources)?.data.stages ?? [])
                    names.Add(info.environment);
        string chosen = names.GetRandomOrDefault() ?? "";
        if (chosen.Length > 0) return chosen;
        return AssetTable.LoadAll<Environment>(ResourceManager.EnvironmentsFolder).GetRandomOrDefault()?.Name ?? "";
    }

    /// <summary>The stages of the mission, then the player, made out of sight.</summary>
    public void GenerateLevel()
    {
        RefreshEnvironment();
        GenerateStages();
        if (The.gameLogic is { } logic) logic.currentStage = stages.Count > 0 ? stages[0] : null;
        if (Resources.templates.player is { } player)
            Objects.Instantiate(player, PlayerWaitingPlace, Quaternion.Identity, Node);
    }

    /// <summary>
    /// One stage per part: the first is the start, the last the end and any between normal. A mission of one part is
    /// its start stage alone.
    /// </summary>
    public void GenerateStages()
    {
        missionStages = [.. CurrentMission?.stages ?? []];
        int c = missionStages.Count;
        for (int id = 0; id < c; id++)
        {
            StageType type = id == 0 ? StageType.Start : id == c - 1 ? StageType.End : StageType.Normal;
            GenerateStage(type, missionStages, missionStages[id], id);
        }
    }
}
