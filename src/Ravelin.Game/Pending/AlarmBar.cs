/*
 * Carries the alarm bar's display settings: a maximum of 1, progress shown and alarm text off
 * until set otherwise.
 */
namespace Ravelin.UI;

public sealed partial class AlarmBar
{
    public float maxValue = 1f;
    public bool showProgressBar = true;
    public bool showAlarmText;
    public Animator? alarmBarAnimator;

    public void RefreshValue(float value, bool animate)
    {
    }

    public void Hide()
    {
    }
}
