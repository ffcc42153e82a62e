namespace Ravelin.Playtest;

/// <summary>Opens one scene in the real window, optionally saving a screenshot after some frames and closing.</summary>
internal static class ShowCommand
{
    public static int Run(SceneRun run)
    {
        if (!run.Register()) return 2;
        int frame = 0;
        return run.Open(host =>
        {
            frame++;
            if (run.Frames <= 0 || frame < run.Frames) return true;
            if (run.Shot is not null) host.SaveScreenshot(Path.GetFullPath(run.Shot));
            return false;
        });
    }
}
