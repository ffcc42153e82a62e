namespace Ravelin.Foundation;

public sealed partial class LoadingScreen
{
    /// <summary>Past this the bar stops following the kit and the game scene loads regardless.</summary>
    public const float SafeTimeoutSeconds = 5f;

    /// <summary>Past this the screen stops waiting for the kit at all.</summary>
    public const float TotalTimeoutSeconds = 12f;

    private const float OpeningPause = 0.25f;
    private const float SettlePause = 0.2f;
    private const float FullBarPause = 0.25f;
    private const float PassedPause = 0.25f;

    /// <summary>Every wait here counts game time; the loading scene runs at time scale 1.</summary>
    private IEnumerator<Wait> Loading()
    {
        loadingBar.fillAmount = 0f;
        yield return Wait.Seconds(OpeningPause);
        yield return Wait.For(FadeSequence(true));
        // Background loading has no priority to raise here: the engine builds a scene in one go at its switch.
        yield return Wait.Seconds(SettlePause);

        float step = Time.Delta;
        CreateBanner();
        float t = 0f;
        SceneLoad? load = null;
        ZinKitApp.Init();
        float safeTimeout = Time.Elapsed + SafeTimeoutSeconds;
        float totalTimeout = Time.Elapsed + TotalTimeoutSeconds;

        while (!ZinKit.isInitialized && Time.Elapsed < safeTimeout)
        {
            t = LoadingProgress.KitPhase(t, step, ZinKit.initializedProgress);
            if (t >= LoadingProgress.LoadStartsAt && load is null) load = StartSceneLoading();
            loadingBar.fillAmount = t;
            yield return Wait.Frame;
        }

        load ??= StartSceneLoading();
        if (eventSystem is not null) eventSystem.Active = true;
        float startT = t;
        float progressScale = LoadingProgress.ProgressScale(load.Progress);
        while (load.Progress < LoadingProgress.HeldLoad)
        {
            t = LoadingProgress.ScenePhase(t, step, startT, load.Progress, progressScale);
            loadingBar.fillAmount = t;
            yield return Wait.Frame;
        }

        zinKitGDPR.SetParent(null, keepWorldPose: false);
        SceneManager.KeepAcrossLoads(zinKitGDPR);
        loadingBar.fillAmount = 1f;
        yield return Wait.Seconds(FullBarPause);

        while (!ZinKit.isInitialized && Time.Elapsed < totalTimeout) yield return Wait.Frame;
        while (zinKitGDPR.Active) yield return Wait.Frame;

        passed = true;
        yield return Wait.Seconds(PassedPause);
        yield return Wait.For(FadeSequence(false));
        load.AllowActivation = true;
    }

    /// <summary>The kit's banner, copied from its template under the template's own name.</summary>
    private static void CreateBanner()
    {
        if (AssetTable.Load<Node>(KitBanner.NodeName) is { } template) Objects.Instantiate(template);
        else Log.Warn($"No template \"{KitBanner.NodeName}\" for the kit's banner");
    }
}
