namespace Ravelin.Items;

/// <summary>
/// A cell of an inventory grid: a card or the empty filler of a section's last row. It pops in on "Show" and shrinks
/// away on "Hide", switching itself off once the shrink has played.
/// </summary>
public abstract class InventoryScreenSlot : Component
{
    /// <summary>Game seconds the hide animation plays before the cell switches off.</summary>
    public const float HideSeconds = 0.167f;

    /// <summary>Has the triggers "Show" and "Hide".</summary>
    public Animator? animator;

    /// <summary>The cell's box in the grid's holder; its pivot is its top left corner.</summary>
    public UiBox? rectTransform;

    private Routine? hideRoutine;

    public Vector2 Size => rectTransform?.Size ?? Vector2.Zero;

    /// <summary>Whether a hide has been asked for and has not yet switched the cell off.</summary>
    public bool IsHiding => hideRoutine is not null;

    public void Appear()
    {
        LogicHost.Stop(ref hideRoutine);
        Node.Active = true;
        animator?.SetTrigger(AnimIds.Show);
    }

    /// <summary>
    /// Hides the cell at once or after its animation. The wait runs on the game logic, so it ends even when the
    /// screen switches off meanwhile; a hide that is still pending is stopped first, or it would later switch off a
    /// cell that has been shown again since.
    /// </summary>
    public void Hide(bool instant)
    {
        LogicHost.Stop(ref hideRoutine);
        if (instant)
        {
            Node.Active = false;
            return;
        }
        animator?.SetTrigger(AnimIds.Hide);
        hideRoutine = LogicHost.Run(this, SwitchOffAfterHide());
    }

    /// <summary>The grid passes the cell's place as the centre offset plus its cursor, with no gap.</summary>
    public virtual void SetPosition(Vector2 centerOffset, Vector2 offset, Vector2 gapOffset)
    {
        if (rectTransform is not null) rectTransform.Position = centerOffset + offset - gapOffset;
    }

    private IEnumerator<Wait> SwitchOffAfterHide()
    {
        yield return Wait.Seconds(HideSeconds);
        if (this.Exists()) Node.Active = false;
        hideRoutine = null;
    }
}
