namespace Ravelin.Playtest.LevelShots;

/// <summary>
/// Watches one run of the level screenshots frame by frame: it answers the consent question of a first start, sets
/// the tool up in every scene the run builds, as a developer sets it up in the scene, starts it by its switch once the
/// first scene has its mission, and says when the tool has taken its last picture.
/// </summary>
internal sealed class LevelShotsRun(int? count, UI.Morvane.ScreenShotResolution resolution)
{
    private int? pictures = count;
    private bool started;

    public bool Finished { get; private set; }

    /// <summary>False once the run is over.</summary>
    public bool AfterFrame()
    {
        if (Objects.FindFirst<ConsentPanel>() is { Node.ActiveInHierarchy: true }) ConsentPanel.Accept();
        if (Objects.FindFirst<LevelScreenShots>() is not { } tool) return true;
        if (!started) Start(tool);
        SetUp(tool);
        if (started && !tool.takeScreenShots && !LevelScreenShots.takingScreenShots)
        {
            Finished = true;
            Console.WriteLine($"the level screenshots took {LevelScreenShots.taken} pictures");
        }
        return !Finished;
    }

    private void SetUp(LevelScreenShots tool)
    {
        if (pictures is { } n) tool.screenShotCount = n;
        tool.screenShotResolution = resolution;
    }

    /// <summary>The first scene on the menu with its mission built: every part of it, unless a count was asked for.</summary>
    private void Start(LevelScreenShots tool)
    {
        if (The.gameLogic?.mission is not { } mission || The.gameLogic.currentGameState != GameLogic.GameState.MainMenu) return;
        pictures ??= mission.stages.Count;
        SetUp(tool);
        tool.takeScreenShots = true;
        started = true;
        Console.WriteLine($"taking {pictures} level pictures");
    }
}
