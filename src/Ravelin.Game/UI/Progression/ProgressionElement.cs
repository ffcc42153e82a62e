namespace Ravelin.UI;

/// <summary>One part of the mission on the progression strip, coloured by whether it is done, being played or ahead.</summary>
public abstract class ProgressionElement : Component
{
    /// <summary>Game seconds of one way of the game-over blink.</summary>
    public const float BlinkSeconds = 0.75f;

    public enum ProgressionStatus
    {
        UnCompleted = 0,
        Completed = 1,
        Active = 2,
    }

    public UiBox? rectTransform;
    public Color activeColor = UiPalette.Gold;
    public Color completedColor = UiPalette.Green;
    public Color uncompletedColor = UiPalette.Slate;
    public Color gameOverBlinkColor = UiPalette.Red;
    public Image? graphicsToColor;

    /// <summary>The mission part this element stands for.</summary>
    public MissionPartBase? representingMission;

    public ProgressionStatus status;

    private Routine? blinkingRoutine;

    public float Width => rectTransform?.Width ?? 0f;

    public virtual void SetElementStatus(ProgressionStatus newStatus)
    {
        status = newStatus;
        SetGraphicsByStatus();
    }

    public void SetGraphicsByStatus()
    {
        if (graphicsToColor is null) return;
        graphicsToColor.color = status switch
        {
            ProgressionStatus.Completed => completedColor,
            ProgressionStatus.Active => activeColor,
            _ => uncompletedColor,
        };
    }

    /// <summary>Blinks between done and harm on the game logic, so that it goes on while the strip moves.</summary>
    public void StartBlinking()
    {
        StopBlinking();
        if (The.gameLogic.Exists()) blinkingRoutine = The.gameLogic.Run(BlinkSequence());
    }

    public void StopBlinking()
    {
        if (blinkingRoutine is null) return;
        blinkingRoutine.Stop();
        blinkingRoutine = null;
    }

    public IEnumerator<Wait> BlinkSequence()
    {
        if (graphicsToColor is null) yield break;
        graphicsToColor.color = completedColor;
        for (float t = Time.Delta; ; t += Time.Delta / BlinkSeconds)
        {
            if (!graphicsToColor.Exists()) yield break;
            graphicsToColor.color = Color.Lerp(completedColor, gameOverBlinkColor, Num.PingPong(t, 1f));
            yield return Wait.Frame;
        }
    }

    protected override void OnDestroyed() => StopBlinking();
}
