/*
 * Checks what a player brings into a mission part, when the umbrella intro may play, and what
 * resetting gadgets and reviving do to the fight. Each test builds its own FightScene and writes
 * the save fields it depends on into the shared Var.gameSaveData before calling the player. Those
 * writes have to come first, because SetupForMission and CanShowIntro take their answers from that
 * state.
 */
using Ravelin.Content.Resources;

namespace Ravelin.Game.Tests.Characters;

public sealed class PlayerMissionTests
{
    /// <summary>
    /// The rows cover an empty list, a list led by another weapon and one already led by the skin's
    /// own. An empty list grows to one entry, while a list of two stays at two, so the own weapon
    /// takes the first slot rather than being put in front. Stored health of 40 is kept, but 0 and
    /// -5 both come back as 100.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 40f, 40f)]
    [InlineData(new[] { "ShotgunGadget", "GrenadesGadget" }, 0f, 100f)]
    [InlineData(new[] { "own", "GrenadesGadget" }, -5f, 100f)]
    public void A_later_part_carries_the_health_over_and_always_leads_with_the_skins_own_weapon(
        string[] carried, float storedHealth, float health)
    {
        using var fight = new FightScene();
        Player player = fight.AddPlayer(FightScene.Rifle());
        SkinRecords.Register();
        player.playerSkinData = SkinRecords.Load(SkinRecords.Rookie);
        string own = player.playerSkinData.defaultWeaponGadgetName;
        // One completed part makes this a later part, the case in which stored gear is carried
        // over.
        Var.gameSaveData.levelPack.levelCompletedParts = 1;
        Var.gameSaveData.missionGearData.health = storedHealth;
        Var.gameSaveData.missionGearData.gadgets = [.. Array.ConvertAll(carried, name => name == "own" ? own : name)];

        player.SetupForMission();

        List<string> saved = Var.gameSaveData.missionGearData.gadgets;
        Assert.Equal(own, saved[0]);
        Assert.Equal(Math.Max(1, carried.Length), saved.Count);
        Assert.Equal(health, player.health);
    }

    /// <summary>
    /// Level 1 with no completed part shows the intro. Level 0 rules it out even at part 0, and one
    /// completed part rules it out at level 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, false)]
    public void The_umbrella_float_opens_only_the_first_part_and_never_the_very_first_game(int level, int parts, bool shown)
    {
        using var fight = new FightScene();
        Player player = fight.AddPlayer(FightScene.Rifle());
        Stage stage = SceneManager.Active.AddNode("Stage").AddComponent<Stage>();
        stage.Waves.Add(new Wave());
        fight.Logic.currentStage = stage;
        Var.gameSaveData.levelPack.overallLevel = level;
        Var.gameSaveData.levelPack.levelCompletedParts = parts;

        Assert.Equal(shown, player.CanShowIntro());
    }

    [Fact]
    public void The_play_flows_gadget_reset_reaches_the_gadget_controller()
    {
        using var fight = new FightScene();
        Player player = fight.AddPlayer(FightScene.Rifle());
        player.activeGadget = new WeaponGadget { weapon = player.weapon };

        player.ResetGadgets(false, true);

        Assert.Null(player.activeGadget);
    }

    [Fact]
    public void A_revive_after_a_kill_made_while_lying_dead_brings_the_next_enemy()
    {
        using var fight = new FightScene();
        fight.Frame();
        fight.Logic.SwitchState(GameLogic.GameState.Gameplay);
        Player player = fight.AddPlayer(FightScene.Rifle());
        The.player = player;
        Stage stage = SceneManager.Active.AddNode("Stage").AddComponent<Stage>();
        stage.Waves.Add(new Wave { enemiesToSpawn = [new MissionStageEnemyData()] });
        stage.SetWave(0);
        fight.Logic.currentStage = stage;
        player.Die(Vector3.Zero, null, false);
        // Progress refreshed while the player lies dead leaves the spawn time at 0, so the later
        // value can come from Revive alone.
        stage.RefreshProgress(true);
        Assert.Equal(0f, stage.nextEnemySpawnUnblockTime);

        player.Revive();

        Assert.True(stage.nextEnemySpawnUnblockTime > Time.Elapsed);
        Assert.Equal(GameLogic.GameState.Gameplay, fight.Logic.currentGameState);
    }
}
