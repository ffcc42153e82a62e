namespace Ravelin.Foundation;

/// <summary>
/// Runs the game's two start-up steps once a run: first the records of the remote configuration, then the saved
/// state. The first initializer of a run becomes <see cref="Instance"/> and survives scene loads; one placed in a
/// later copy of the game scene removes itself.
/// </summary>
public abstract class GameInitializer : Component
{
    public static GameInitializer? Instance => StartupRun.Current.instance is { } live && live.Exists() ? live : null;

    /// <summary>True once both steps have run; it never turns back.</summary>
    public static bool initialized
    {
        get => StartupRun.Current.initialized;
        protected set => StartupRun.Current.initialized = value;
    }

    /// <summary>
    /// Both steps, in order, unless they ran already. The resource manager calls this when the game came through the
    /// loading screen; the game logic, after starting the kit, when the game scene was opened without it.
    /// </summary>
    public static void InitializeOnce()
    {
        if (initialized || Instance is not { } initializer) return;
        initializer.InitializeGameBeforeLoading();
        initializer.InitializeGameAfterLoading();
    }

    /// <summary>Reads what the remote configuration holds into the game's records.</summary>
    public abstract void InitializeGameBeforeLoading();

    /// <summary>Loads the saved state and, last, marks start-up finished.</summary>
    public abstract void InitializeGameAfterLoading();

    protected override void OnCreate()
    {
        StartupRun run = StartupRun.Current;
        if (run.instance.Exists() && run.instance != this)
        {
            Objects.Destroy(Node);
            return;
        }
        run.instance = this;
        SceneManager.KeepAcrossLoads(Node);
    }
}
