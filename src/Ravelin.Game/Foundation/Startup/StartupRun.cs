namespace Ravelin.Foundation;

/// <summary>
/// What start-up has done in this run of the game. A new app (a new launch, or a test's fresh app) finds a fresh
/// record, so a second run starts up again as the first did.
/// </summary>
internal sealed class StartupRun
{
    private static StartupRun? current;

    private readonly App app;

    public bool passed;
    public bool initialized;
    public GameInitializer? instance;

    private StartupRun(App app) => this.app = app;

    public static StartupRun Current
    {
        get
        {
            App app = App.Current;
            if (current?.app != app) current = new StartupRun(app);
            return current;
        }
    }
}
