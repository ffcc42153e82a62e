namespace Ravelin.UI;

/// <summary>
/// The base of every screen and pop-up: a UI component on its own node under the UI root. It opens, closes and goes
/// back along the chain of screens it was opened from, with an animator's "Open" and "Close" and with its sounds. The registry of the scene's screens and the current screen are statics.
/// </summary>
public abstract partial class MenuScreen : Component
{
    public const float DefaultCloseDuration = 0.24f;

    /// <summary>Opens itself on its first frame; screens without it are switched off when the registry is built.</summary>
    public bool autoOpen;

    /// <summary>The screen that <see cref="Back"/> returns to; opening records it.</summary>
    public MenuScreen? previousMenu;

    /// <summary>Opening closes <see cref="previousMenu"/>; the static open closes every other open screen.</summary>
    public bool closePreviousMenu = true;

    /// <summary>Opening makes this the current screen, and may record the one before it.</summary>
    public bool autoOrder = true;

    /// <summary>Gets "Open" and "Close"; found on the screen's own node when not given.</summary>
    public Animator? animator;

    /// <summary>Each open starts from alpha 0, so that only the open animation brings the screen up.</summary>
    public bool resetAlphaOnOpen = true;

    /// <summary>Real seconds the close animation plays before the node is switched off.</summary>
    public float closeDuration = DefaultCloseDuration;

    public AudioGroup? openSound;
    public AudioGroup? closeSound;

    /// <summary>Alpha and interactivity of the whole screen; found on the screen's own node when not given.</summary>
    public UiGroup? canvasGroup;

    protected Routine? closingRoutine;

    /// <summary>True from an open to the next close.</summary>
    public bool open { get; protected set; }

    protected override void OnCreate() => FindComponents();

    protected override void OnStart()
    {
        if (autoOpen) Open(true, true);
    }

    /// <summary>Takes the animator and the group from the screen's own node where none was given.</summary>
    public void FindComponents()
    {
        animator ??= GetComponent<Animator>();
        canvasGroup ??= GetComponent<UiGroup>();
    }
}
