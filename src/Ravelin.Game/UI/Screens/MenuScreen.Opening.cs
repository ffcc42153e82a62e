namespace Ravelin.UI;

public abstract partial class MenuScreen
{
    /// <summary>
    /// Shows the screen, interactable, as the active one, and, with <see cref="autoOrder"/>, as the current one.
    /// With <paramref name="setPreviousMenu"/> the screen that was current becomes the one to go back to, but a
    /// screen never goes back to itself.
    /// </summary>
    public virtual void Open(bool useAnimation, bool setPreviousMenu)
    {
        if (open) return;
        Node.Active = true;
        FindComponents();
        if (canvasGroup is not null) canvasGroup.interactable = true;
        open = true;
        activeScreen = this;
        Audio.PlayClip(openSound, 1f, 1f, false);
        if (canvasGroup is not null && resetAlphaOnOpen) canvasGroup.alpha = 0f;
        if (useAnimation) animator?.SetTrigger(OPEN_TRIGGER);
        if (autoOrder)
        {
            MenuScreen? before = currentMenu;
            if (setPreviousMenu && before != this) previousMenu = before;
            currentMenu = this;
        }
        if (closePreviousMenu && previousMenu.Exists()) previousMenu.Close(true);
    }

    /// <summary>
    /// Hides the screen: at once, or after its close animation. The current screen and the back chain stay as they
    /// are.
    /// </summary>
    public virtual void Close(bool useAnimation)
    {
        if (!open || !Node.ActiveInHierarchy) return;
        StopRoutine(closingRoutine);
        closingRoutine = null;
        if (canvasGroup is not null) canvasGroup.interactable = false;
        open = false;
        activeScreen = null;
        Audio.PlayClip(closeSound, 1f, 1f, false);
        if (useAnimation && animator is not null)
        {
            animator.SetTrigger(CLOSE_TRIGGER);
            closingRoutine = Run(ClosingRoutine());
        }
        else Node.Active = false;
    }

    /// <summary>
    /// Closes this screen and opens the one it was opened from, which keeps its own way back. Waiting for the close
    /// animation is hosted by the developers' console, the one node that stays on for the whole scene; a scene
    /// without it opens the screen at once.
    /// </summary>
    public virtual void Back(bool waitForAnimation)
    {
        Close(true);
        if (!previousMenu.Exists()) return;
        if (waitForAnimation && Morvane.Console.instance is { } console)
            console.Run(previousMenu.OpenAfterClosedPrevious(true, false));
        else previousMenu.Open(true, false);
    }

    /// <summary>
    /// Closes the current screen, waits its close time in real time (even when it was closed already) and opens
    /// this one. The caller hosts it, on a node that stays on while the other screen switches off.
    /// </summary>
    public IEnumerator<Wait> OpenAfterClosedPrevious(bool useAnimation, bool setPreviousMenu)
    {
        if (currentMenu is { } closing)
        {
            closing.Close(true);
            yield return Wait.RealSeconds(closing.closeDuration);
        }
        Open(useAnimation, setPreviousMenu);
    }

    /// <summary>
    /// Switches the node off once the close animation has had <see cref="closeDuration"/> real seconds, unless the
    /// screen was opened again meanwhile.
    /// </summary>
    private IEnumerator<Wait> ClosingRoutine()
    {
        float clock = 0f;
        while (clock < closeDuration && !open)
        {
            yield return Wait.Frame;
            clock += Time.RealDelta;
        }
        Node.Active = open;
        closingRoutine = null;
    }
}
