namespace Ravelin.Foundation;

/// <summary>
/// The screen the game opens on. It fades in, starts the kit, fills its bar while the kit starts and the game scene
/// loads behind it, waits for the kit and for the consent question, fades out and lets the game scene take over.
/// </summary>
public sealed partial class LoadingScreen : Component
{
    /// <summary>The only scene the loading screen loads; later restarts reload the active scene instead.</summary>
    public const string GAME_SCENE_NAME = "Game";

    public const float FadeSeconds = 0.4f;

    public static readonly int OpenGameTrigger = Animator.Id("OpenGame");
    public static readonly int CloseGameTrigger = Animator.Id("CloseGame");

    /// <summary>The full-screen fade, with the triggers "OpenGame" (fade in) and "CloseGame" (fade out).</summary>
    public required Animator fadeAnimator;

    /// <summary>The progress bar; its fill shows progress, 0 to 1.</summary>
    public required Image loadingBar;

    /// <summary>Switched on when the bar stops following the kit; may be absent.</summary>
    public Node? eventSystem;

    /// <summary>The kit's consent panel.</summary>
    public required Node zinKitGDPR;

    /// <summary>Switched off at the first frame; the consent panel waits under it while the game scene loads.</summary>
    public required Node gdprHost;

    /// <summary>
    /// False while a loading screen runs, true just before the game scene may take over; stays false when the game
    /// scene was opened without one.
    /// </summary>
    public static bool passed
    {
        get => StartupRun.Current.passed;
        private set => StartupRun.Current.passed = value;
    }

    /// <summary>Starts loading the game scene in the background, held back from taking over.</summary>
    public SceneLoad StartSceneLoading()
    {
        SceneLoad load = SceneManager.LoadAsync(GAME_SCENE_NAME);
        load.AllowActivation = false;
        return load;
    }

    public IEnumerator<Wait> FadeSequence(bool intoGame)
    {
        fadeAnimator.SetTrigger(intoGame ? OpenGameTrigger : CloseGameTrigger);
        yield return Wait.Seconds(FadeSeconds);
    }

    protected override void OnCreate()
    {
        passed = false;
        loadingBar.fillAmount = 0f;
    }

    protected override void OnStart()
    {
        Run(Loading());
        gdprHost.Active = false;
        zinKitGDPR.SetParent(gdprHost, keepWorldPose: false);
    }
}
