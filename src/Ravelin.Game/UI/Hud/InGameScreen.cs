namespace Ravelin.UI;

/// <summary>
/// The screen of play: the count of enemies left in the stage, a short peek of the progression strip when a fight
/// opens, and the pause button.
/// </summary>
public sealed class InGameScreen : MenuScreen
{
    /// <summary>Game seconds the progression strip stays in view when a fight opens.</summary>
    public const float ProgressionPeekSeconds = 2.5f;

    public static readonly int POP_TRIGGER = AnimIds.Pop;

    public Animator? enemyCounterAnimator;
    public Label? enemyCounter;

    /// <summary>Where the progression strip peeks in.</summary>
    public Node? progressionPoint;

    private Routine? delayedProgressHideRoutine;

    private static Stage? CurrentStage => The.gameLogic.Exists() ? The.gameLogic!.currentStage : null;

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        RefreshEnemyCounter();
        base.Open(useAnimation, setPreviousMenu);
        ShowAndHideProgression();
    }

    public void RefreshEnemyCounter()
    {
        enemyCounterAnimator?.SetTrigger(POP_TRIGGER);
        if (enemyCounter is not null)
            enemyCounter.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}", CurrentStage?.EnemiesLeft ?? 0);
    }

    /// <summary>On a fight's stage the strip peeks in and goes again; a later call does not cut an earlier hide short.</summary>
    public void ShowAndHideProgression()
    {
        if (CurrentStage?.missionGadgetShop is not null) return;
        if (!The.gameUI.Exists() || The.gameUI!.progressionUi is not { } strip) return;
        strip.Show(progressionPoint);
        delayedProgressHideRoutine = Run(HideProgressionLater(strip));
    }

    /// <summary>The pause button.</summary>
    public void SettingsButton()
    {
        if (!The.gameUI.Exists()) return;
        The.gameUI.ClickFeedback(HapticKind.LightImpact);
        The.gameUI.pauseScreen?.Open(true, true);
    }

    private IEnumerator<Wait> HideProgressionLater(ProgressionUI strip)
    {
        yield return Wait.Seconds(ProgressionPeekSeconds);
        delayedProgressHideRoutine = null;
        if (strip.Exists()) strip.Hide(true, true);
    }
}
