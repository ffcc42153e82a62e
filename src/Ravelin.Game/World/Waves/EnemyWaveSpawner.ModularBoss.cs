namespace Ravelin.GameWorld;

public sealed partial class EnemyWaveSpawner
{
    /// <summary>Seconds before a scripted entrance sets off its effect, and before the machine starts to move.</summary>
    private const float EntranceEffectDelay = 0.01f;

    private const float EntranceMoveDelay = 1f;

    /// <summary>
    /// Brings in a modular boss: the machine assembled for the level, its entrance on the background, the pilot seated
    /// in the cabin, the boss music and the boss card. False when the machine or its pilot cannot be made.
    /// </summary>
    private bool SpawnModularBoss(Wave wave, Stage stage, MissionStageBoss boss, Wave.EnemySpawnData spawnData, BossEntranceData entrance)
    {
        Background background = stage.background!;
        if (Templates?.boss is not { } template || SetUpBoss(boss, stage, wave, background, ref entrance) is not { vehicle: { } vehicle } controller)
        {
            DropEntry(stage);
            return false;
        }
        PawnEntityType entityType = vehicle.GetPawnEntityType();
        CoverPoint? cover = entrance.modularBossCoverPoint ?? TakeReservedCover(wave) ?? stage.GetFreeRandomEnemyCover(wave, entityType);
        if (cover is null)
        {
            Log.Error($"Couldn't find an appropriate cover for {entityType}. Aborting next enemy spawning");
            DropEntry(stage);
            return false;
        }
        Boss pilot = SpawnPilot(boss, spawnData, template, stage, wave, controller);
        // The machine drives for the pilot from now on, and activates him on arrival.
        Seat(pilot, vehicle);
        bool fromBackground = PlaceModularBoss(pilot, stage, wave, entrance, entityType);
        cover.isFree = false;
        pilot.assignedCover = cover;
        Run(BossIntroDelay(background));
        if (entrance.IsScripted) Run(ModularBossEntranceSequence(pilot, background, cover, entrance.modularBossWayPoints));
        else Run(EnemyGotoCoverSequence(pilot, background, cover, fromBackground));
        return true;
    }

    /// <summary>
    /// The machine under the stage, assembled for the level. The background's entrance for its kind of vehicle, when
    /// it has one, takes the place of the stage's; its cover joins the wave's enemy covers, and the boss music starts.
    /// </summary>
    private static ModularBossController? SetUpBoss(MissionStageBoss boss, Stage stage, Wave wave, Background background,
        ref BossEntranceData entrance)
    {
        ProjectRandom.SetToStageEnemyCount(stage, wave);
        if (Templates?.modularBoss is not { } template) return null;
        ModularBossController controller = Objects.Instantiate(template, stage.Node.Position, Quaternion.Identity, stage.Node);
        stage.ModularBossController = controller;
        CreateModularBoss(controller, boss, stage);
        if (controller.vehicle is { } vehicle && background.TryGetBossEntrance(vehicle.vehicleType, out BossEntranceData own))
            entrance = own;
        if (entrance.modularBossCoverPoint is { } cover) wave.enemyCovers.Add(cover);
        if (The.gameLogic.Exists()) The.gameLogic!.musicController?.SetBossMusic();
        return controller;
    }

    /// <summary>
    /// Picks the chassis and the cabin and builds the machine from the level's own seed, so the same level always
    /// brings the same boss; the generator then goes on as if nothing had drawn from it.
    /// </summary>
    public static void CreateModularBoss(ModularBossController controller, MissionStageBoss boss, Stage? stage)
    {
        List<BossModuleData> chassis = boss.ModulesOf(BossModuleData.ModuleType.Vehicle);
        List<BossModuleData> cabins = boss.ModulesOf(BossModuleData.ModuleType.Cabin);
        List<BossModuleData> weapons = boss.ModulesOf(BossModuleData.ModuleType.Weapon);
        RandomState previous = ProjectRandom.SetToOverallLevel();
        try
        {
            BossModuleData? vehicle = chassis.GetRandomOrDefault();
            BossModuleData? cabin = cabins.GetRandomOrDefault();
            controller.SetupBoss(vehicle, cabin, weapons, boss.maxWeaponModuleCount, stage);
        }
        finally
        {
            RandomExt.RestoreState(previous);
        }
    }

    private static Boss SpawnPilot(MissionStageBoss record, Wave.EnemySpawnData spawnData, Boss template, Stage stage, Wave wave,
        ModularBossController controller)
    {
        ProjectRandom.SetToStageEnemyCount(stage, wave);
        Node at = controller.GetSpawnTransform();
        var pilot = (Boss)CreateEnemy(template, at.Position, at, stage, record, record.behaviour, passiveBehaviour: true);
        pilot.Init(spawnData.weapon, spawnData.armorCount, false);
        pilot.pawnRotator?.SetDirection(FacingPlayer);
        stage.StageTotalSpawnedEnemies++;
        wave.occupiedEnemyCovers++;
        wave.enemies.Add(pilot);
        pilot.modularBossController = controller;
        controller.SetupBossPawn(pilot);
        controller.AimGunsAtPlayer();
        if (The.player.Exists()) pilot.pawnRotator?.SetDirection(The.player.Node.Position);
        return pilot;
    }

    /// <summary>At the entrance's own spawn point when it has one, else where any enemy of the wave would come in.</summary>
    private static bool PlaceModularBoss(Boss pilot, Stage stage, Wave wave, BossEntranceData entrance, PawnEntityType entityType)
    {
        if (entrance.modularBossSpawnPoint is { } spawnPoint)
        {
            pilot.SetPosition(spawnPoint.Position);
            return true;
        }
        return SetEnemySpawnPosition(pilot, stage, wave, entityType);
    }

    /// <summary>
    /// The boss's scripted entrance: the background's entrance effect (a wall blown open), then the drive along the
    /// way in to the entrance cover, all in one ride so the boss counts as on his way until he is there.
    /// </summary>
    private static IEnumerator<Wait> ModularBossEntranceSequence(Boss pilot, Background background, CoverPoint cover, Node[] wayPoints)
    {
        yield return Wait.Seconds(EntranceEffectDelay);
        pilot.ComingInFromSpawner = true;
        background.PlayBossEntranceEffect();
        yield return Wait.Seconds(EntranceMoveDelay);
        if (!pilot.Exists()) yield break;
        yield return Wait.For(pilot.GoToCoverVia(wayPoints, cover));
        if (pilot.Exists()) pilot.ComingInFromSpawner = false;
    }

    /// <summary>
    /// The boss card comes up once the stage's shutter has opened and the background's pause has passed. It waits for
    /// play to have begun as well: opened while the start still runs, it would stop the clock that the start waits on.
    /// </summary>
    private static IEnumerator<Wait> BossIntroDelay(Background background)
    {
        while (The.gameUI.Exists() && The.gameUI!.interstisial || !InPlay()) yield return Wait.Frame;
        if (background.Exists() && background.hasDelayBeforeBossIntro) yield return Wait.Seconds(background.bossIntroDelayAmount);
        if (The.gameUI.Exists()) The.gameUI!.bossIntroScreen?.Open(true, true);
    }

    private static bool InPlay() => !The.gameLogic.Exists() || The.gameLogic!.currentGameState == GameLogic.GameState.Gameplay;
}
