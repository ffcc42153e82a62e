namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    public const float TransitionSeconds = 1f;
    public const float StartSettleSeconds = 0.6f;
    public const float StageEndPauseSeconds = 0.5f;
    public const float ShutterCloseSeconds = 0.5f;
    public const float ShutterAmbienceFadeSeconds = 0.35f;
    public const float NewStageDelaySeconds = 0.5f;
    public const float ProgressionDelaySeconds = 0.5f;

    /// <summary>How long after a stage opens the shoot hint comes; at once for a first-time player.</summary>
    public const float ShootHintDelaySeconds = 3.6f;

    /// <summary>Set once a part reports itself finished, until the next one opens.</summary>
    private bool partFinished;

    /// <summary>Leaves the main menu, or the empty start of a first-time player, and starts play.</summary>
    public void StartGame(bool useTransition)
    {
        if (Var.firstRunInSession) Var.firstRunInSession = false;
        if (LevelPack.levelCompletedParts == 0) ZinKit.trackLevelStarted(LevelPack.overallLevel + 1);
        Run(StartGameSequence(useTransition));
    }

    private IEnumerator<Wait> StartGameSequence(bool useTransition)
    {
        if (useTransition)
        {
            musicController?.FadeOutMusic();
            LiveUI?.ShowTransition();
            yield return Wait.Seconds(TransitionSeconds);
        }
        LeaveMenu();
        LiveUI?.progressionUi?.Hide(false, false);
        LiveWorld?.SetStageByIndex(LevelPack.levelCompletedParts);
        partFinished = false;
        SendChunkStarted(ChunkTag());
        if (Var.gameSaveData.GetCanOfferGadgetBeforeMission() && LiveStage?.missionStage is not null
            && GadgetSelectScreen.Registered is { } offer)
        {
            offer.ShowBeforeMission();
            yield return Wait.Frame;
        }
        else LiveCamera?.SetGameplayViewPoint();

        Player? player = LivePlayer;
        CoverPoint? playerCover = LiveStage?.CurrentWave?.playerCover;
        if (player is not null && playerCover is not null) player.SnapToCover(playerCover);
        player?.SetupForMission();
        LiveUI?.HideTransition();
        musicController?.SetGamePlayMusic();
        ambientController?.SetAmbientAudio(LiveWorld?.environment?.ambienceAudio);
        if (!backgroundCutscene && !GadgetSelectScreen.IsOfferOpen && player is not null
            && playerCover?.skin?.playerCoverPoints.GetRandomOrDefault() is { } standPoint)
            player.SetPosition(standPoint.Position);

        yield return Wait.Seconds(StartSettleSeconds);
        yield return Wait.While(() => GadgetSelectScreen.IsOfferOpen);
        if (!backgroundCutscene) LiveCamera?.SetGameplayViewPoint();
        SwitchState(GameState.Gameplay);
        if (LevelPack.overallLevel <= 0) LiveUI?.UnhideCurrency();
        LiveUI?.gadgets?.Show();
        if (player is not null && !player.CanShowIntro()) player.playerGadgetController?.SetLastGadget(null);
        if (!useTransition) LiveUI?.inGameTutorial?.Show(InGameTutorial.TutorialType.Shoot);
    }

    /// <summary>
    /// The current part is done: counts it, saves, and moves to the next part or ends the mission. Only during play
    /// or in the gadget room, so a late report after game over or during a stage change does nothing.
    /// </summary>
    public void StageFinished()
    {
        if (currentGameState is not (GameState.Gameplay or GameState.GadgetGirl)) return;
        partFinished = true;
        LiveUI?.inGameTutorial?.Hide(true);
        LiveUI?.hud?.crosshair?.Hide();
        SendChunkEnded(ChunkCompletedEvent);

        Var.LevelPack pack = LevelPack;
        if (missionPart is MissionStage) pack.overallStage++;
        pack.levelCompletedParts++;
        if (LivePlayer is { } player) Var.gameSaveData.missionGearData.health = player.health;
        Var.gameSaveData.Save();

        int partCount = mission?.stages.Count ?? 0;
        if (pack.levelCompletedParts < partCount)
        {
            NextStage();
            return;
        }
        Log.Info(pack.levelCompletedParts == partCount ? "boss" : "boss finished");
        nextMissionAvailable = true;
        pack.currentMission++;
        LevelFinished();
    }

    /// <summary>Makes the part at the saved counter current and walks out of the finished stage.</summary>
    public void NextStage()
    {
        missionPart = mission?.stages[LevelPack.levelCompletedParts];
        Run(StageCompleteSequence());
    }

    private IEnumerator<Wait> StageCompleteSequence()
    {
        bool gadgetRoom = IsGadgetRoom(LiveStage);
        LivePlayer?.SetHealthBarActive(false, false);
        if (!gadgetRoom)
        {
            LiveUI?.gadgets?.Hide();
            yield return Wait.Seconds(StageEndPauseSeconds);
        }
        SwitchState(GameState.StageComplete);
        if (previousGameState != GameState.GadgetGirl)
        {
            LiveUI?.progressionUi?.Show(LiveUI.ingameScreen?.progressionPoint);
            LiveCamera?.SetLevelCompleteVirtualCamera();
        }
        yield return Wait.For(PlayerGoToStageEndSequence());

        LiveUI?.ShowTransition();
        ambientController?.FadeMusic(0f, ShutterAmbienceFadeSeconds);
        yield return Wait.Seconds(ShutterCloseSeconds);
        if (LivePlayer is { } player)
        {
            Gadget? lastGadget = player.activeGadget;
            player.ResetGadgets(false, true);
            player.SetGadgetGirlGadgetOrLast(lastGadget);
        }
        Run(OpenNewStageSequence());
    }

    /// <summary>Opens the stage of the saved part, a fight or a gadget room.</summary>
    public IEnumerator<Wait> OpenNewStageSequence()
    {
        yield return Wait.Seconds(NewStageDelaySeconds);
        LiveCamera?.ClearTargetPoints();
        LiveCamera?.ResetVirtualCameras();
        LivePlayer?.DeactivateDrones();
        LiveWorld?.ClearGarbage();
        LiveWorld?.SetStageByIndex(LevelPack.levelCompletedParts);
        LiveWorld?.RefreshEnvironment();
        partFinished = false;
        SendChunkStarted(ChunkTag());

        Stage? stage = LiveStage;
        Player? player = LivePlayer;
        if (player is not null && stage is not null)
        {
            player.Node.SetParent(stage.Node);
            player.Node.Active = true;
            player.RestartPawn();
            if (stage.PlayerVehicle.Exists()) player.MountVehicle(stage.PlayerVehicle, 0);
            else player.UnmountVehicle();
        }
        LiveUI?.ingameScreen?.RefreshEnemyCounter();
        Log.Info($"Started stage on level {LevelPack.overallLevel} - {LevelPack.levelCompletedParts}");

        if (IsGadgetRoom(stage)) yield return Wait.For(OpenGadgetRoom(stage!));
        else yield return Wait.For(OpenFight(stage, player));
    }

    private IEnumerator<Wait> OpenGadgetRoom(Stage stage)
    {
        LiveUI?.PlayOpenGameFade();
        SwitchState(GameState.GadgetGirl);
        yield return Wait.Frame;
        if (stage.background is null) yield break;
        if (stage.background is BackgroundGadgetGirl room)
        {
            yield return Wait.For(room.animation.StartSequence());
            yield break;
        }
        // A gadget room dressed with a street has no way out of its own; finishing it keeps the mission going.
        string background = $" Background: {stage.background.Name}";
        Log.Error($"Incorrect background! Level: {LevelPack.overallLevel + 1} Stage: {LevelPack.levelCompletedParts}{background}");
        StageFinished();
    }

    private IEnumerator<Wait> OpenFight(Stage? stage, Player? player)
    {
        if (stage?.CurrentWave is { playerCover: { } playerCover } wave)
        {
            if (wave.pattern is not null) LiveCamera?.SetCameraViewPoint(playerCover.GetCameraViewPoint());
            player?.SnapToCover(playerCover);
        }
        stage?.ActivateEnemies(true);
        LiveUI?.PlayOpenGameFade();
        SwitchState(GameState.Gameplay);
        yield return Wait.Frame;
        LiveUI?.HideTransition();
        yield return Wait.Seconds(ProgressionDelaySeconds);
        LiveUI?.ingameScreen?.ShowAndHideProgression();
        LiveUI?.gadgets?.Show();
        if (player is not null && player.health < player.maxHealth) player.SetHealthBarActive(true, false);
        yield return Wait.Seconds(LevelPack.overallLevel <= 0 ? 0f : ShootHintDelaySeconds);
        // A fight won before the hint was due leaves it unsaid, rather than shown over the gadget room that follows.
        if (LiveStage == stage && currentGameState == GameState.Gameplay) LiveUI?.inGameTutorial?.Show(InGameTutorial.TutorialType.Shoot);
    }

    /// <summary>Leaves the gadget room and finishes the part.</summary>
    public IEnumerator<Wait> QuitGadgetRoomSequence()
    {
        yield return Wait.Frame;
        if (LiveStage?.background is BackgroundGadgetGirl room) yield return Wait.For(room.animation.ExitSequence());
        StageFinished();
    }

    /// <summary>The run to the stage's exit; a double tap or the background's time limit ends the wait.</summary>
    public IEnumerator<Wait> PlayerGoToStageEndSequence()
    {
        Stage? stage = LiveStage;
        Player? player = LivePlayer;
        if (player is null) yield break;
        Node[] exits = stage?.GetExitPoints() ?? [];
        // A vehicle drives straight for the last exit point, and quicker.
        if (player.mountedVehicle is not null && exits.Length > 0) player.GoToPosition(exits[^1], VehicleExitSpeed, false);
        else if (stage?.background is BackgroundGadgetGirl room) player.GoToPosition(room.animation.playerExitPoint, 1f, true);
        else player.GoToPosition(exits, 1f, true);
        float exitEndTime = Time.Elapsed + (stage?.background?.maxExitRunningTime ?? 0f);
        while (player.Exists() && player.GoingToPoint && !DoubleClick() && Time.Elapsed < exitEndTime)
            yield return Wait.Frame;
        if (player.Exists()) player.ResetArmor();
    }

    /// <summary>True on the second tap within <see cref="clickdelay"/> of the first; a third tap starts over.</summary>
    public bool DoubleClick()
    {
        float now = Time.Elapsed;
        if (Pointer.Pressed)
        {
            clicked++;
            if (clicked == 1) clicktime = now;
        }
        if (clicked > 1 && now - clicktime < clickdelay)
        {
            clicked = 0;
            clicktime = 0;
            return true;
        }
        if (clicked > 2) clicked = 0;
        else if (now - clicktime > 1f) clicked = 0;
        return false;
    }
}
