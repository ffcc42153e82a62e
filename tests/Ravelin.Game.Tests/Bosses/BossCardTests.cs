namespace Ravelin.Game.Tests.Bosses;

/// <summary>The boss card: it stops the game over the play screen, and lets the player go on only after a moment.</summary>
public sealed class BossCardTests
{
    [Theory]
    [InlineData(BossStage.TankMission)]
    [InlineData(BossStage.GunshipMission)]
    public void The_card_stops_the_game_over_the_play_screen_and_its_continue_comes_after_a_moment(string mission)
    {
        using var boss = new BossStage(mission);
        boss.App.RunUntil(() => The.gameLogic!.currentGameState == GameLogic.GameState.Gameplay && The.gameUI!.ingameScreen!.open, maxFrames: 60 * 20);
        boss.App.RunUntil(() => The.gameUI!.bossIntroScreen is { open: true }, maxFrames: 60 * 20);
        BossIntroScreen card = The.gameUI!.bossIntroScreen!;
        InGameScreen play = The.gameUI.ingameScreen!;

        Assert.Equal(0f, Time.Scale);
        Assert.True(play.open);
        Assert.False(card.button!.interactable);
        Assert.Same(mission == BossStage.TankMission ? card.typeIcons.ground : card.typeIcons.air, card.vehicleIcon!.sprite);
        Assert.NotNull(card.bigBossSkin);
        Assert.StartsWith("<sprite=0/>", card.bossTitle!.text);

        boss.App.Run(card.continueAppearDelay + 0.2f);
        Assert.True(card.button.interactable);
        card.ContinueButton();

        Assert.Equal(1f, Time.Scale);
        Assert.False(card.open);
        Assert.True(play.open);
        Assert.Empty(boss.App.Errors);
    }

    /// <summary>A boss who fights without a machine gets no card, so his music and the banner say that he has come.</summary>
    [Fact]
    public void A_boss_without_a_machine_brings_the_boss_music_and_the_banner_without_a_card()
    {
        using var boss = new BossStage(Ravelin.Content.Missions.ReactorMission.Id);
        MusicController music = The.gameLogic!.musicController!;
        boss.App.RunUntil(() => The.gameLogic.currentStage?.CurrentWave?.enemies.Exists(e => e is Boss) ?? false, maxFrames: 60 * 30);
        boss.App.Run(2f);

        Assert.Same(The.resources!.sounds.bossMusic, music.lastPlayerAudioGroup);
        Assert.True(The.gameUI!.hud!.bossBattleAnimator.Node.Active);
        Assert.False(The.gameUI.bossIntroScreen!.open);
        Assert.Empty(boss.App.Errors);
    }
}
