namespace Ravelin.Foundation;

/// <summary>
/// Shows interstitials so that the game always goes on: UI input is off while the ad shows, the continuation runs at
/// once when nothing shows, and a tap ends the wait once <see cref="EscapeSeconds"/> of real time have passed, in
/// case the ad never reports itself closed. Real time, because the pause and options screens stop game time.
/// </summary>
public sealed class SaferInterstitials : Component
{
    public const float EscapeSeconds = 1.5f;

    /// <summary>The main UI canvas; its input is switched off while an ad shows.</summary>
    public Canvas? mainGraphicRaycaster;

    public static SaferInterstitials? Instance { get; private set; }

    /// <summary>
    /// Shows the interstitial at <paramref name="place"/>, then runs <paramref name="afterCallback"/>. In a scene
    /// without this component, or with its node switched off (where no routine can run), nothing shows and the
    /// continuation runs at once, so the game never waits on nothing.
    /// </summary>
    public static void ShowInterstitial(string place, Action? afterCallback, bool disableInput)
    {
        if (Instance.Exists() && Instance.Node.ActiveInHierarchy) Instance.Run(Instance.Interstitial(place, afterCallback, disableInput));
        else afterCallback?.Invoke();
    }

    protected override void OnCreate() => Instance = this;

    private IEnumerator<Wait> Interstitial(string place, Action? afterCallback, bool disableInput)
    {
        Canvas? switchedOff = null;
        if (disableInput && mainGraphicRaycaster is { inputEnabled: true } canvas)
        {
            canvas.inputEnabled = false;
            switchedOff = canvas;
        }
        bool closed = false;
        if (ZinKit.showInterstitial(place, () => closed = true))
        {
            float shownAt = Time.RealElapsed;
            while (!closed && Time.RealElapsed - shownAt < EscapeSeconds) yield return Wait.Frame;
            while (!closed && !Pointer.Pressed) yield return Wait.Frame;
        }
        if (switchedOff.Exists()) switchedOff.inputEnabled = true;
        afterCallback?.Invoke();
    }
}
