namespace Ravelin.Foundation;

/// <summary>Walks the kit through its start, a stage at a time, so that a loading bar has something to follow.</summary>
internal sealed class KitStartup : Component
{
    /// <summary>Real seconds that each stage takes; short, but long enough to be seen.</summary>
    private const float StageSeconds = 0.1f;

    protected override void OnStart() => Run(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        KitSession session = ZinKit.Session;
        yield return Wait.RealSeconds(StageSeconds);
        session.progress = 0.25f;
        yield return Wait.RealSeconds(StageSeconds);
        ZinKit.Install(KitConfigFiles.Fetched(session.shipped));
        session.progress = 0.5f;
        yield return Wait.RealSeconds(StageSeconds);
        ZinKit.ResolveConsent();
        session.progress = 0.75f;
        yield return Wait.RealSeconds(StageSeconds);
        session.progress = 1f;
        session.initialized = true;
    }
}
