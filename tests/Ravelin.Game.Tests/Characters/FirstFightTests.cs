/*
 * Plays the opening stage of the real game scene from a fresh start. It first waits with no touch
 * and checks that the hero is in cover and unhurt, then holds one touch until the stage is empty,
 * and compares the money earned with the number of enemies.
 */
using Ravelin.Content;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Characters;

/// <summary>The real game scene, played with one finger as a player would.</summary>
public sealed class FirstFightTests
{
    private static void Hold(bool down) =>
        App.Current.Feed(new InputSample(new Vector2(Screen.Width / 2f, Screen.Height / 2f), down));

    [Fact]
    public void Hiding_keeps_the_hero_whole_and_holding_the_finger_wins_the_first_stage_with_paid_kills()
    {
        using var app = new KitApp("""{"consent": true}""");
        app.StartKit();
        Scenes.RegisterAll();
        Ravelin.Content.Physics.PhysicsSettings.Apply();
        SceneManager.Load(Scenes.Game);
        app.Run(6f);
        Player player = The.player!;
        Assert.Equal(GameLogic.GameState.Gameplay, The.gameLogic!.currentGameState);
        Assert.True(player.isCovered);
        Assert.Equal(player.maxHealth, player.health);

        double before = Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars);
        Stage first = The.gameLogic.currentStage!;
        // Read before the fight, since the count falls with each kill and the payout is worked out
        // from it.
        int enemies = first.EnemiesLeft;
        Hold(true);
        // Stops after 1800 frames or at the hero's death, so a lost or stalled fight fails below
        // instead of hanging.
        for (int frame = 0; frame < 60 * 30 && first.EnemiesLeft > 0 && player.Alive; frame++) app.Frame();
        Hold(false);
        app.Run(1f);

        Assert.True(player.Alive);
        Assert.Equal(0, first.EnemiesLeft);
        Assert.Equal(before + enemies * ZinKit.gameConfig.enemyKillDollars, Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars));
        Assert.Empty(app.Errors);
    }
}
