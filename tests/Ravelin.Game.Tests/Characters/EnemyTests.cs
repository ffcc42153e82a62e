/*
 * Checks what enemies do around their own deaths, alarms, air strikes, targeting, cover and armour
 * layers. Nearly every test builds a FightScene, copies enemies into it, sets their fields
 * directly and then calls a method or lets game time run. Several call the same method twice,
 * because a second call must not pay, count or release anything again. The scene must be created
 * first, since the enemies, their skins and the sound pool depend on it, and disposed at the end.
 */
using Ravelin.Content.Characters.Skins;
using Ravelin.Game.Tests.Pooling;

namespace Ravelin.Game.Tests.Characters;

public sealed class EnemyTests
{
    private static double Dollars() => Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars);

    /// <summary>
    /// The last column is the payout: a reward of 0 or -5 is raised to 1, and the boss flag decides
    /// which of the two rewards is read.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 50, 10)]
    [InlineData(false, 0, 50, 1)]
    [InlineData(true, 10, 50, 50)]
    [InlineData(true, 10, -5, 1)]
    public void A_kill_pays_the_soldier_or_boss_reward_and_never_less_than_a_dollar(
        bool boss, int soldierReward, int bossReward, int paid)
    {
        using var fight = new FightScene();
        ZinKit.gameConfig.enemyKillDollars = soldierReward;
        ZinKit.gameConfig.bossKillDollars = bossReward;
        Enemy enemy = fight.AddEnemy(new Vector3(0f, 0f, 20f));
        // The type of the stage record is what marks the enemy as a boss or a soldier here.
        enemy.StageEnemy = boss ? new MissionStageBoss() : new MissionStageEnemy();
        double before = Dollars();

        enemy.Die(Vector3.Zero, null, false);
        // A second death of the same enemy must add nothing; the balance below allows for one
        // payment only.
        enemy.Die(Vector3.Zero, null, false);

        Assert.Equal(before + paid, Dollars());
    }

    [Fact]
    public void A_completed_alarm_calls_its_strike_once_and_one_cut_short_by_death_calls_none()
    {
        using var fight = new FightScene();
        Enemy raising = fight.AddEnemy(new Vector3(-2f, 0f, 20f), FightScene.Rifle());
        Enemy silenced = fight.AddEnemy(new Vector3(2f, 0f, 20f), FightScene.Rifle());
        Player player = fight.AddPlayer(FightScene.Rifle());
        The.player = player;
        int strikes = 0, silencedStrikes = 0;

        raising.StartAlarm(() => strikes++, 1f);
        silenced.StartAlarm(() => silencedStrikes++, 1f);
        // Both alarms need a full second. One enemy dies at 0.5, and the run then goes on to 1.5,
        // past the moment its strike would have come.
        fight.Run(0.5f);
        silenced.Die(Vector3.Zero, null, false);
        fight.Run(1f);

        Assert.Equal((1, 0), (strikes, silencedStrikes));
    }

    [Fact]
    public void Silencing_an_alarm_whose_pooled_source_now_plays_another_sound_leaves_that_sound_alone()
    {
        using var fight = new FightScene();
        Weapon signal = FightScene.Rifle();
        // The clip lasts 0.1 seconds and the alarm 5, so the sound has ended and its source can be
        // handed out again while the alarm still runs.
        signal.shootSound = new AudioGroup { clipList = [PoolScene.Clip(0.1f)] };
        Enemy enemy = fight.AddEnemy(new Vector3(0f, 0f, 20f), signal);

        enemy.StartAlarm(() => { }, 5f);
        GameSound alarm = enemy.alarmSound!;
        fight.Run(0.5f);
        GameSound? other = null;
        // Plays long clips until the pool hands back the very object the alarm still refers to;
        // the limit of 40 keeps a pool that never does so from looping forever.
        for (int i = 0; i < 40 && other != alarm; i++)
            other = Audio.PlayClipAt(PoolScene.Clip(3f), Vector3.Zero);
        // Without this reuse the checks after Deactivate would prove nothing.
        Assert.Same(alarm, other);

        enemy.Deactivate();

        Assert.True(other!.source!.IsPlaying);
        Assert.True(other.source.volume > 0f);
    }

    /// <summary>
    /// Five projectiles from -4 to 4 are 8 / 4 = 2 apart with both ends used; a single one takes
    /// the lower end, and an empty range stacks them all on one spot.
    /// </summary>
    [Theory]
    [InlineData(5, -4f, 4f, new[] { -4f, -2f, 0f, 2f, 4f })]
    [InlineData(1, -3f, 3f, new[] { -3f })]
    [InlineData(3, 0f, 0f, new[] { 0f, 0f, 0f })]
    public void An_air_strike_spreads_its_projectiles_evenly_over_the_remembered_position(
        int count, float spreadMin, float spreadMax, float[] offsets)
    {
        var signal = new Weapon
        {
            signalProjectileSpreadRange = new RangeF(spreadMin, spreadMax),
            signalProjectileSpawnPos = new Vector3(0f, 20f, -5f),
            signalProjectileRandomFactor = 3,
        };
        var target = new Vector3(10f, 0f, 7f);
        for (int i = 0; i < count; i++)
        {
            // Across the street the spawn is the target's 10 plus the offset, and in depth it is 7
            // - 5 = 2. The height varies, so it is only held to a range below the 20 set above.
            Vector3 spawn = Enemy.StrikeSpawnPoint(signal, target, i, count);
            Assert.Equal(10f + offsets[i], spawn.X, 4);
            Assert.Equal(2f, spawn.Z, 4);
            Assert.InRange(spawn.Y, 17f, 19f);
        }
    }

    [Fact]
    public void An_enemy_becomes_a_target_once_on_screen_at_once_on_a_vantage_point_and_never_when_dead()
    {
        using var fight = new FightScene();
        // The camera is shared by all enemies through a static field, so it has to point at this
        // scene's camera before time runs.
        Enemy.mainCamera = fight.Camera;
        Enemy inView = fight.AddEnemy(new Vector3(0f, 0f, 20f));
        Enemy outside = fight.AddEnemy(new Vector3(80f, 0f, 20f));
        Enemy vantage = fight.AddEnemy(new Vector3(-80f, 0f, 20f));
        // This enemy stands as far off screen as the one on the other side, so only the flag can
        // make it a target.
        vantage.isVantagePointEnemy = true;
        Enemy dead = fight.AddEnemy(new Vector3(1f, 0f, 20f));
        dead.Die(Vector3.Zero, null, false);

        fight.Run(0.2f);

        List<ITargetable> targets = fight.Logic.targetableElements;
        Assert.Contains(inView, targets);
        Assert.Contains(vantage, targets);
        Assert.DoesNotContain(outside, targets);
        Assert.DoesNotContain(dead, targets);
        // Moving the same enemy into view shows that the check is repeated and not made once at
        // the start.
        outside.Node.Position = new Vector3(2f, 0f, 20f);
        fight.Run(0.1f);
        Assert.Contains(outside, targets);
    }

    [Fact]
    public void An_enemy_shot_on_its_way_in_frees_the_cover_it_was_sent_to_once()
    {
        using var fight = new FightScene();
        Stage stage = SceneManager.Active.AddNode("Stage").AddComponent<Stage>();
        CoverPoint sentTo = SceneManager.Active.AddNode("Cover").AddComponent<CoverPoint>();
        // The cover's flag and the wave's count must agree at the start, as if the cover had
        // already been reserved for the walker.
        sentTo.isFree = false;
        var wave = new Wave { enemyCovers = [sentTo], occupiedEnemyCovers = 1 };
        stage.Waves.Add(wave);
        stage.SetWave(0);
        Enemy walker = fight.AddEnemy(new Vector3(0f, 0f, 30f));
        walker.Stage = stage;
        walker.assignedCover = sentTo;
        wave.enemies.Add(walker);
        // Starting from two leaves room to see a double count: one death gives 1, while counting
        // both calls would give 0.
        stage.EnemiesLeft = 2;

        walker.Die(Vector3.Zero, null, false);
        walker.Die(Vector3.Zero, null, true);

        Assert.True(sentTo.isFree);
        // A second release would take this count to -1.
        Assert.Equal(0, wave.occupiedEnemyCovers);
        Assert.Equal(1, stage.EnemiesLeft);
        Assert.Empty(wave.enemies);
    }

    [Fact]
    public void A_run_leaves_the_callers_list_of_ignored_obstacles_as_it_was()
    {
        using var fight = new FightScene();
        var wallTemplate = new Node("Wall");
        CoverSkin wall = wallTemplate.AddComponent(new CoverSkin { type = CoverType.Low });
        // Gives the player's cover a real obstacle, so the wave has something a run could put on
        // its list of colliders to ignore.
        wall.pathColliders.Add(wallTemplate.AddChild("Obstacle").AddComponent<PathCollider>());
        CoverPoint playerCover = SceneManager.Active.AddNode("PlayerCover").AddComponent<CoverPoint>();
        playerCover.type = CoverType.Low;
        playerCover.generateGraphics = true;
        playerCover.skinOverrides = [wall];
        playerCover.SetupGraphics();
        Stage stage = SceneManager.Active.AddNode("Stage").AddComponent<Stage>();
        stage.Waves.Add(new Wave { playerCover = playerCover });
        stage.SetWave(0);
        CoverPoint goal = SceneManager.Active.AddNode("Goal").AddComponent<CoverPoint>();
        goal.Node.Position = new Vector3(3f, 0f, 20f);
        Enemy enemy = fight.AddEnemy(new Vector3(0f, 0f, 20f));
        enemy.Stage = stage;
        List<PathCollider> shared = [];

        enemy.GoToCover(goal, 1f, false, shared);
        // The second run reuses the same list, so anything left behind by either run would show.
        enemy.GoToCover(goal, 1f, false, shared);

        Assert.Empty(shared);
    }

    /// <summary>
    /// The numbers are running totals of detached pieces. With three layers the first loss sheds
    /// one, the second brings it to all four, and the third kills; with no layers the first loss
    /// kills.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1, 4 })]
    [InlineData(0, new int[0])]
    public void Each_layer_but_the_last_sheds_armour_and_heals_and_the_last_kills(int layers, int[] detachedAfterEachLayer)
    {
        using var fight = new FightScene();
        Enemy enemy = fight.AddEnemy(new Vector3(0f, 0f, 20f));
        // The stage record has to be in place before Init, which is given no health of its own.
        enemy.StageEnemy = new MissionStageEnemy { health = 50f, healthLayers = layers };
        enemy.Init(null, 0, false);
        enemy.SetSkin(PawnSkins.LoadEnemy(PawnSkins.Trooper), true);
        PawnArmorPiece[] pieces = enemy.skinModel!.armorPieces;
        Assert.Equal(4, pieces.Length);

        foreach (int detached in detachedAfterEachLayer)
        {
            // Health is emptied by hand and the loss reported directly, so no weapon or damage
            // rule takes part.
            enemy.health = 0f;
            enemy.HealthLost(null, Vector3.UnitZ);
            Assert.True(enemy.Alive);
            Assert.Equal(enemy.maxHealth, enemy.health);
            Assert.Equal(detached, pieces.Count(piece => piece.detached));
        }
        enemy.HealthLost(null, Vector3.UnitZ);

        Assert.False(enemy.Alive);
    }
}
