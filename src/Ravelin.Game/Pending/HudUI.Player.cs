/*
 * Returns null when asked for a health or alarm bar, so callers must cope without one.
 */
namespace Ravelin.UI;

public sealed partial class HudUI
{
    public HealthBar? CreateHealthBar(IDamageable owner) => null;

    public AlarmBar? CreateAlarmBar(Pawn pawn) => null;

    public void ShowAlarmText()
    {
    }

    public void ShowKillReward(Enemy enemy, int killReward)
    {
    }
}
