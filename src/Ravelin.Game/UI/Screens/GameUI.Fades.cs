namespace Ravelin.UI;

public sealed partial class GameUI
{
    public const string ShutterPlacement = ZinKitApp.AD_INTERSTITIAL_SHUTTER_TRANSITION;
    public const string GadgetRoomShutterPlacement = ZinKitApp.AD_INTERSTITIAL_SHUTTER_TRANSITION_GADGET_GIRL;

    /// <summary>Game seconds after the shutter starts closing before it is shut and the cameras can jump.</summary>
    public const float ShutterShutSeconds = 0.4f;

    /// <summary>Game seconds the shutter takes to open before its node goes off.</summary>
    public const float ShutterOpenSeconds = 0.5f;

    private static readonly int OpenGameTrigger = Animator.Id("OpenGame");
    private static readonly int CloseGameTrigger = Animator.Id("CloseGame");
    private static readonly int NoFadeTrigger = Animator.Id("NoFade");
    private static readonly int MediumFadeTrigger = Animator.Id("MediumFade");
    private static readonly int ShowTrigger = Animator.Id("Show");
    private static readonly int HideTrigger = Animator.Id("Hide");

    public void PlayOpenGameFade() => fadeAnimator?.SetTrigger(OpenGameTrigger);

    public void PlayCloseGameFade() => fadeAnimator?.SetTrigger(CloseGameTrigger);

    /// <summary>
    /// The dim over the lower screen, on for a level above 0. At once it only switches the dim's node; animated,
    /// after <paramref name="delay"/> game seconds, it plays the dim in or out and leaves the node on.
    /// </summary>
    public void SetLowerFadeLevel(int level, bool animate, float delay)
    {
        StopRoutine(lowerFadeRoutine);
        lowerFadeRoutine = null;
        if (lowerFadeAnimator is null) return;
        if (!animate)
        {
            lowerFadeAnimator.Node.Active = level > 0;
            return;
        }
        lowerFadeRoutine = Run(LowerFade(lowerFadeAnimator, level, delay));
    }

    private IEnumerator<Wait> LowerFade(Animator dim, int level, float delay)
    {
        if (delay > 0f) yield return Wait.Seconds(delay);
        dim.Node.Active = true;
        dim.SetTrigger(level <= 0 ? NoFadeTrigger : MediumFadeTrigger);
        lowerFadeRoutine = null;
    }

    /// <summary>Closes the shutter; once it is shut the cameras are free to jump behind it.</summary>
    public void ShowTransition()
    {
        if (transitionAnimator is null) return;
        transitionAnimator.Node.Active = true;
        transitionAnimator.SetTrigger(ShowTrigger);
        Run(ShutterShut());
    }

    private IEnumerator<Wait> ShutterShut()
    {
        yield return Wait.Seconds(ShutterShutSeconds);
        Audio.PlayClip(The.resources?.sounds.fadeShutter, 1f, 1f, false);
        if (The.camera.Exists())
        {
            The.camera.DisableVirtualCameras();
            The.camera.ClearTargetPoints();
        }
    }

    /// <summary>
    /// Opens the shutter. During play an interstitial may come first, behind the closed shutter, and
    /// <see cref="interstisial"/> holds until the shutter has opened.
    /// </summary>
    public void HideTransition()
    {
        if (The.gameLogic.Exists() && The.gameLogic.currentGameState == GameLogic.GameState.MainMenu)
        {
            OpenShutter();
            return;
        }
        interstisial = true;
        string placement = NextStageIsGadgetRoom() ? GadgetRoomShutterPlacement : ShutterPlacement;
        if (InterstitialDependenceJson.CheckInterstisial(placement, Var.gameSaveData.levelPack.overallLevel))
            SaferInterstitials.ShowInterstitial(placement, OpenShutter, disableInput: true);
        else OpenShutter();
    }

    private void OpenShutter()
    {
        if (!this.Exists()) return;
        if (The.camera.Exists()) The.camera.EnableVirtualCameras();
        transitionAnimator?.SetTrigger(HideTrigger);
        Run(ShutterOpened());
    }

    private IEnumerator<Wait> ShutterOpened()
    {
        yield return Wait.Seconds(ShutterOpenSeconds);
        if (transitionAnimator is not null) transitionAnimator.Node.Active = false;
        interstisial = false;
    }

    private static bool NextStageIsGadgetRoom()
    {
        int index = Var.gameSaveData.levelPack.levelCompletedParts;
        return The.world.Exists() && index >= 0 && index < The.world.stages.Count
            && The.world.GetStageByIndex(index).missionGadgetShop is not null;
    }
}
