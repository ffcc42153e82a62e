namespace Ravelin.UI;

public sealed partial class ProgressionUI
{
    /// <summary>Shows the strip where it stands, building it on the first show of the scene.</summary>
    public void Show()
    {
        if (opened || Var.gameSaveData.levelPack.overallLevel <= 0) return;
        opened = true;
        StopHideRoutine();
        Node.Active = false;
        if (!progressionSet) SetGameProgression();
        else Refresh();
        Node.Active = true;
    }

    /// <summary>Shows the strip over a point of another screen; a strip already up moves there.</summary>
    public void Show(Node? point)
    {
        if (point.Exists()) Node.Position = point.Position;
        Show();
    }

    /// <summary>
    /// Hides the strip, at once or after its hide animation. A second animated hide before the next show does
    /// nothing, and neither does a hide of a strip that is off.
    /// </summary>
    public void Hide(bool longHide, bool animate)
    {
        opened = false;
        if (!Node.Active || hideRoutine is not null) return;
        if (!animate || animator is null || !The.gameLogic.Exists())
        {
            Node.Active = false;
            return;
        }
        animator.SetTrigger(longHide ? LONG_HIDE_TRIGGER : HIDE_TRIGGER);
        hideRoutine = The.gameLogic.Run(HideSequence(longHide));
    }

    public IEnumerator<Wait> HideSequence(bool longHide)
    {
        yield return Wait.Seconds(longHide ? LongHideSeconds : ShortHideSeconds);
        if (this.Exists() && !opened) Node.Active = false;
    }

    public void StartGameOverBlinking()
    {
        foreach (ProgressionElement element in progressionElements)
            if (element.status != ProgressionElement.ProgressionStatus.UnCompleted) element.StartBlinking();
    }

    public void StopGameOverBlinking()
    {
        foreach (ProgressionElement element in progressionElements)
        {
            element.StopBlinking();
            element.SetGraphicsByStatus();
        }
    }

    private void StopHideRoutine()
    {
        if (hideRoutine is null) return;
        hideRoutine.Stop();
        hideRoutine = null;
    }
}
