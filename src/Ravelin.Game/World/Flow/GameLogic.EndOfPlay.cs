namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    public const float LevelCompletePauseSeconds = 0.5f;

    /// <summary>The mission's completion is saved but the level counter not yet advanced.</summary>
    private bool levelAdvanceOwed;

    /// <summary>
    /// The mission is done: saves the progress and walks out to the level-complete screen. A gadget room that ends a
    /// mission finishes it too, rather than leaving the mission counted and the level never reached.
    /// </summary>
    public void LevelFinished()
    {
        if (currentGameState is not (GameState.Gameplay or GameState.GadgetGirl)) return;
        Var.ItemSaveData items = Var.itemSaveData;
        items.previouslyUnlockedWeaponGadgets.Clear();
        items.previouslyUnlockedAbilityGadgets.Clear();
        items.Save();
        ZinKit.trackLevelCompleted(LevelPack.overallLevel + 1, 0);

        Var.GameSaveData save = Var.gameSaveData;
        save.missionGearData = new Var.PlayerMissionGearData { health = LivePlayer?.maxHealth ?? 0f, gadgets = [] };
        save.levelPack.levelCompletedParts = 0;
        save.animateWorldMapProgress = true;
        levelAdvanceOwed = true;
        save.Save();
        Run(LevelCompleteSequence());
    }

    private IEnumerator<Wait> LevelCompleteSequence()
    {
        LivePlayer?.SetHealthBarActive(false, false);
        LiveUI?.hud?.crosshair?.Hide();
        LiveUI?.gadgets?.Close();
        if (currentStage?.ModularBossController is { } machine) yield return Wait.Until(() => !machine.Exists() || machine.isDead);
        AdvanceLevelOnce();
        yield return Wait.Seconds(LevelCompletePauseSeconds);
        SwitchState(GameState.LevelComplete);
        LiveCamera?.SetLevelCompleteVirtualCamera();
        yield return Wait.For(PlayerGoToStageEndSequence());
        LiveUI?.OpenLevelCompleteScreen();
    }

    /// <summary>
    /// Advances the level the mission's completion owes, once. Leaving the scene before the walk-out reached it
    /// must not save the next mission without the level that goes with it.
    /// </summary>
    private void AdvanceLevelOnce()
    {
        if (!levelAdvanceOwed) return;
        levelAdvanceOwed = false;
        Var.gameSaveData.AdvanceLevel();
    }

    protected override void OnDestroyed() => AdvanceLevelOnce();

    /// <summary>The player died: remembers it in the save and opens the game-over state.</summary>
    public void GameOver()
    {
        Var.GameSaveData save = Var.gameSaveData;
        save.playerDiedAndDidntWatchAdToContinue = true;
        if (LivePlayer is { } player) save.missionGearData.health = player.maxHealth;
        save.Save();
        SendChunkEnded(ChunkFailedEvent);
        LiveUI?.inGameTutorial?.Hide(true);
        SwitchState(GameState.GameOver);
        LiveUI?.hud?.crosshair?.Hide();
        LiveUI?.gadgets?.Close();
        Vibration.Vibrate(HapticKind.Failure);
        LiveCamera?.SetDeathVirtualCamera();
    }

    /// <summary>
    /// Continues after game over in the same stage, with the shots in flight gone. When the revival itself finishes
    /// the stage (its last enemy fell while the player lay dead), play is already moving on: the screens return to play,
    /// but no new chunk starts and the gadget bar stays closed.
    /// </summary>
    public void RevivePlayer()
    {
        string tag = ChunkTag();
        ZinKit.trackEvent(ChunkReviveEvent, 0, ChunkNumber, tag);
        LiveCamera?.SetGameplayVirtualCamera();
        LivePlayer?.Revive();
        EraseAll(projectiles);
        EraseAll(rockets);
        if (LiveStage?.CurrentWave is { } wave)
            for (int i = wave.enemies.Count - 1; i >= 0; i--) wave.enemies[i].PlayerRevived();
        if (!partFinished) SendChunkStarted(tag);
        SwitchState(GameState.Gameplay);
        if (!partFinished) LiveUI?.gadgets?.Show();
        musicController?.FadeInMusic();
    }

    /// <summary>From the last to the first, since each erased projectile takes itself out of its list.</summary>
    private static void EraseAll(List<Projectile> live)
    {
        for (int i = live.Count - 1; i >= 0; i--)
        {
            if (i >= live.Count) continue;
            Projectile projectile = live[i];
            if (projectile.Exists()) projectile.Erase();
            else live.RemoveAt(i);
        }
    }

    /// <summary>Fades out and, after <paramref name="delay"/> seconds of game time, loads the game scene again.</summary>
    public void RestartScene(float delay) => Run(RestartSceneSequence(delay));

    private IEnumerator<Wait> RestartSceneSequence(float delay)
    {
        LiveUI?.PlayCloseGameFade();
        yield return Wait.Seconds(delay);
        SceneManager.Reload();
    }
}
