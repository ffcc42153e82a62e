namespace Ravelin.GameWorld;

public sealed partial class Stage
{
    /// <summary>Frames the stage waits after switching on, so that every piece of it has had its first frame.</summary>
    private const int SettleFrames = 3;

    /// <summary>Pause after the briefing before enemies come, and after the boss's escape.</summary>
    private const float AfterIntroCutscene = 1.5f;

    private const float AfterEscapeCutscene = 0.5f;

    /// <summary>How long the camera takes to swing to a later wave's end target.</summary>
    private const float EndTargetBlend = 1f;

    /// <summary>Called when the world makes this stage current, before it is activated.</summary>
    public void OnStageSet()
    {
        if (background is BackgroundGadgetGirl { animation.gadgetGirl: { } vendor } && vendor.Exists()) vendor.Setup(this);
    }

    /// <summary>
    /// Switches the stage on, once: the first wave becomes current, its props targetable, and its enemies come in.
    /// With <paramref name="activateEnemies"/> false they wait for play to begin or for the gadget offer to close.
    /// </summary>
    public void ActivateStage(bool activateEnemies)
    {
        if (isStageActive) return;
        isStageActive = true;
        Node.Active = true;
        if (type != StageType.GadgetShop && Waves.Count > 0)
        {
            SetWave(0);
            Waves[0].pattern?.EnableTargetableProps();
        }
        Run(ActivateStageSequence());
        if (activateEnemies) ActivateStageEnemies(true);
        background?.Activate();
    }

    /// <summary>
    /// Switches the stage off when another becomes current, hiding its covers' buttons. The props of its last wave go
    /// out of the player's targets first: no next wave switches them off, and a hidden barrel left behind the player
    /// would draw his aim away from the fight in front of him.
    /// </summary>
    public void Deactivate()
    {
        if (The.camera.Exists()) The.camera!.RemoveEndTarget();
        CurrentWave?.pattern?.DisableTargetableProps();
        Node.Active = false;
        if (CurrentWave?.pattern is not { } pattern) return;
        foreach (CoverPoint cover in pattern.coverPoints) cover.DeactivateCoverButton();
    }

    /// <summary>The game's state changed: play beginning switches the enemies on.</summary>
    public void GameStageChanged(GameLogic.GameState newState)
    {
        if (newState == GameLogic.GameState.Gameplay) ActivateStageEnemies(false);
    }

    /// <summary>Switches the enemies on, once, whichever asks first.</summary>
    public void ActivateStageEnemies(bool snapEnemiesToCover)
    {
        if (areEnemiesActivated) return;
        areEnemiesActivated = true;
        ActivateEnemies(snapEnemiesToCover);
    }

    /// <summary>
    /// Activates the current wave's enemies, first snapping those on foot into their covers when asked; a modular
    /// boss's pilot waits for his machine to arrive.
    /// </summary>
    public void ActivateEnemies(bool snapEnemiesToCover)
    {
        if (CurrentWave is null) return;
        foreach (IEnemy enemy in CurrentWave.enemies.ToArray())
        {
            // A machine's pilot is activated by his arrival, not by the stage.
            if (enemy is Boss { modularBossController: not null }) continue;
            if (snapEnemiesToCover && enemy.EnemyType == MissionEnemyType.Pawn && enemy is Enemy pawn && pawn.CurrentCover is { } cover)
                pawn.SnapToCover(cover);
            if (!enemy.IsActivated) enemy.Activate();
        }
    }

    /// <summary>Makes a wave current and swings the camera's end target to it.</summary>
    public Wave SetWave(int waveIndex)
    {
        CurrentWave = Waves[waveIndex];
        if (The.gameLogic.Exists()) The.gameLogic!.currentWave = CurrentWave;
        Node? target = EndTargetOf(CurrentWave);
        if (target is not null && The.camera.Exists()) The.camera!.SetEndTarget(target, waveIndex != 0, EndTargetBlend);
        return CurrentWave;
    }

    private Node? EndTargetOf(Wave wave)
    {
        Pattern? pattern = wave.pattern;
        if (pattern?.endPoint is not null && pattern.cameraLookTarget is not null) return pattern.cameraLookTarget;
        if (pattern?.endPoint is not null && Waves.Count >= 2) return pattern.endPoint;
        return background?.endPoint;
    }

    /// <summary>The path the player runs off the stage at its end.</summary>
    public Node[] GetExitPoints()
    {
        exitPoints = ExitPath();
        return exitPoints;
    }

    /// <summary>
    /// On scrolling ground the way out is the line's own path, or else the last wave's end point, since the ground moves
    /// under the stage; otherwise the end walkway's path, then the background's.
    /// </summary>
    private Node[] ExitPath()
    {
        if (background is { wrapMode: BackgroundWrapMode.Repeat } && Waves.Count > 0)
        {
            if (background.lineObjectPathPoints.Exists()) return background.GetExitPathPoints();
            if (Waves[^1].pattern?.endPoint is { } end) return [end];
        }
        if (endCatwalk is not null) return endCatwalk.exitPathPoints;
        return background?.GetExitPathPoints() ?? [];
    }

    private IEnumerator<Wait> ActivateStageSequence()
    {
        for (int i = 0; i < SettleFrames; i++) yield return Wait.Frame;
        if (background.Exists() && (Briefing || background!.bossEscapeCutscene))
        {
            bool intro = Briefing;
            yield return Wait.While(() => background.Exists() && (Briefing || background!.bossEscapeCutscene));
            yield return Wait.Seconds(intro ? AfterIntroCutscene : AfterEscapeCutscene);
        }
        if (missionStage is not null) yield return Wait.For(SpawnStageEnemiesSequence());
    }

    private static bool Briefing => The.gameLogic.Exists() && The.gameLogic!.cutscene;
}
