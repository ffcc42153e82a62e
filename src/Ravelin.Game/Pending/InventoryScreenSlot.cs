/*
 * Shows a cell at once but delays switching it off until its hide animation has had time to play.
 * The pending routine is kept so that a later Appear or Hide can cancel it.
 */
namespace Ravelin.Items;

/// <summary>A cell of an inventory grid, which appears and hides with its animation.</summary>
public class InventoryScreenSlot : Component
{
    public const float HideSeconds = 0.167f;
    public static readonly int ShowTrigger = Animator.Id("Show");
    public static readonly int HideTrigger = Animator.Id("Hide");

    public Animator? animator;
    private Routine? hideRoutine;

    public void Appear()
    {
        // Without this, a hide still waiting would switch the reshown cell off.
        StopHiding();
        Node.Active = true;
        animator?.SetTrigger(ShowTrigger);
    }

    public void Hide(bool instant)
    {
        StopHiding();
        if (instant)
        {
            Node.Active = false;
            return;
        }
        animator?.SetTrigger(HideTrigger);
        // The wait runs on the game logic rather than this node; without game logic the cell
        // switches off immediately.
        if (The.gameLogic.Exists()) hideRoutine = The.gameLogic!.Run(SwitchOffLater());
        else Node.Active = false;
    }

    private IEnumerator<Wait> SwitchOffLater()
    {
        yield return Wait.Seconds(HideSeconds);
        // The cell may have been destroyed during the wait.
        if (this.Exists()) Node.Active = false;
        hideRoutine = null;
    }

    private void StopHiding()
    {
        if (hideRoutine is not null && The.gameLogic.Exists()) The.gameLogic!.StopRoutine(hideRoutine);
        hideRoutine = null;
    }
}

/// <summary>Fills the empty cells of a section's last row.</summary>
public sealed class EmptySlot : InventoryScreenSlot;
