/*
 * Builds the smallest world the wave planner can work on and hands its parts to the tests. The
 * constructor fills the static game state and creates resources, world, stage and waves; a test
 * then adds entries with AddEnemy and calls Generate, which plans and returns the count. Because
 * the planner reads static state, a scene must be disposed before another is built, and two must
 * not be alive together.
 */
using Ravelin.Game.Tests.Pooling;

namespace Ravelin.Game.Tests.Waves;

/// <summary>
/// A stage being planned: a world with an organisation, resources with two armour gadgets, and one pattern a wave,
/// each with its enemy covers. Nothing is stepped; planning needs no frames.
/// </summary>
public sealed class WaveScene : IDisposable
{
    private readonly PoolScene app = new(withPool: false, withManager: false);

    public WaveScene(int waveCount, int coversPerWave, int maxOpponents = 3)
    {
        Var.gameSaveData.levelPack = new Var.LevelPack();
        Scene scene = SceneManager.Active;
        // The gadget with more armour is the cheaper one, 3 for 6 against 1 for 8, so amount and
        // price do not rank them alike.
        Resources = scene.AddNode("Resources").AddComponent(new ResourceManager
        {
            gadgets = [Armor(count: 1, cost: 8), Armor(count: 3, cost: 6)],
        });
        // The rifle's stage type matches the stage built below, so price alone decides whether it
        // is affordable. The pistol is outside the weapon list and serves only as the default.
        Rifle = new Weapon { Name = "Rifle", difficultyCost = 10, usedInStageTypes = [StageEnvType.OnFootOutdoor] };
        Pistol = new Weapon { Name = "Pistol" };
        World world = scene.AddNode("World").AddComponent<World>();
        world.organization = new Organization { defaultWeapon = Pistol, organizationWeapons = [Rifle] };
        Stage = scene.AddNode("Stage1").AddComponent<Stage>();
        Stage.missionStage = new MissionStage
        {
            stageType = StageEnvType.OnFootOutdoor,
            waveCount = waveCount,
            maxOpponentsInScene = maxOpponents,
        };
        // Waves come last because NewWave hangs its pattern under the stage's node and points the
        // pattern and covers back at the stage.
        for (int w = 0; w < waveCount; w++) Stage.Waves.Add(NewWave(w, coversPerWave));
    }

    public ResourceManager Resources { get; }
    public Stage Stage { get; }
    public Weapon Rifle { get; }
    public Weapon Pistol { get; }

    public MissionStage Mission => Stage.missionStage!;

    public IReadOnlyList<string> Problems => app.Problems;

    /// <summary>
    /// Entries go into the stage's own list in call order. The returned object is the one the
    /// planner sees, so tests can compare by reference; a null limit leaves the entry without limit
    /// data.
    /// </summary>
    public MissionStageEnemyData AddEnemy(int difficulty, EnemySpawnLimitData? limit = null)
    {
        MissionStageEnemyData entry = new()
        {
            missionStageEnemy = new MissionStageEnemy { difficulty = difficulty },
            enemySpawnLimitData = limit,
        };
        Mission.enemyList.Add(entry);
        return entry;
    }

    /// <summary>Plans the stage with this difficulty total and returns the planned enemy count.</summary>
    public int Generate(int totalDifficulty)
    {
        // A game level before the authored groups keeps the total as the level record gave it.
        Var.gameSaveData.levelPack.currentGameLevel = -1;
        // The total travels to the planner through the mission record, while the enemy count comes
        // back through the ref argument, started at zero for each call.
        Mission.instanceTotalDifficulty = totalDifficulty;
        int total = 0;
        EnemyWaveGenerator.GenerateEnemyWaves(Stage, Stage.Waves, ref total);
        return total;
    }

    private Wave NewWave(int index, int coverCount)
    {
        Pattern pattern = Stage.Node.AddChild($"Pattern{index}").AddComponent<Pattern>();
        pattern.stage = Stage;
        Wave wave = new() { pattern = pattern };
        for (int c = 0; c < coverCount; c++)
        {
            CoverPoint cover = pattern.Node.AddChild($"Cover{c}").AddComponent<CoverPoint>();
            cover.allowedTypes = [PawnEntityType.Enemy];
            cover.Stage = Stage;
            wave.enemyCovers.Add(cover);
        }
        // The pattern gets an array of its own, but with the same cover objects as the wave, so a
        // cover taken through one is taken in the other. With a count of 0 both are empty.
        pattern.coverPoints = [.. wave.enemyCovers];
        return wave;
    }

    private static ArmorConsumableGadget Armor(int count, int cost) =>
        new() { Name = $"Armor{count}", consumableType = ConsumableGadget.ConsumableType.Armor, count = count, difficultyCost = cost };

    public void Dispose()
    {
        // The static references are cleared first, so that a later test cannot reach this scene's
        // world or resources after the app is gone.
        The.world = null;
        The.resources = null;
        app.Dispose();
    }
}
