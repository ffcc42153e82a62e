/*
 * Pops up a reward label over an enemy and takes it down on a timer. ShowFor sets the owner,
 * places the label at once and starts the routine that later switches the node off. Following the
 * body depends on calls to RefreshPosition, which does nothing until ShowFor has set an owner.
 */
namespace Ravelin.UI;

/// <summary>The money a kill paid, floating over the body for a moment.</summary>
public sealed partial class KillMoneyReward : Component
{
    public const float ShownSeconds = 1.6f;

    /// <summary>How high over the body's crosshair point the label floats.</summary>
    public const float Height = 1f;

    public static readonly int SHOW_TRIGGER = AnimIds.Show;

    public required Label coinsText;
    public required UiBox rect;
    public required Animator animator;

    public Enemy? owner { get; private set; }

    public Vector2 lastPosition { get; private set; } = new(float.NegativeInfinity);

    private Routine? showRoutine;

    /// <summary>The label's text for an amount: a reward of 25 reads "+25".</summary>
    public static string RewardText(int killReward) => "+" + killReward.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void ShowFor(Enemy enemy, int killReward)
    {
        owner = enemy;
        Node.Active = true;
        coinsText.text = RewardText(killReward);
        lastPosition = MarkerMotion.CanvasPoint(rect, AbovePoint(enemy), true);
        rect.Position = lastPosition;
        // Ends the earlier countdown first: shown again after 1 s, the label would otherwise
        // vanish 0.6 s later.
        RoutineExt.Stop(ref showRoutine, this);
        showRoutine = Run(ShowSequence());
    }

    public void Hide() => Node.Active = false;

    public void RefreshPosition(bool set)
    {
        // Once the owner is gone the label stays where it last stood.
        if (!owner.Exists()) return;
        lastPosition = MarkerMotion.CanvasPoint(rect, AbovePoint(owner!), false);
        // A glide covers Time.Delta * 5 of the remaining gap, so 10% in a 0.02 s frame.
        rect.Position = set ? lastPosition : MarkerMotion.Glide(rect.Position, lastPosition, 1);
    }

    private static Vector3 AbovePoint(Enemy enemy) => enemy.GetCrosshairPoint() + new Vector3(0f, Height, 0f);

    private IEnumerator<Wait> ShowSequence()
    {
        animator.SetTrigger(SHOW_TRIGGER);
        yield return Wait.Seconds(ShownSeconds);
        showRoutine = null;
        Node.Active = false;
    }
}
