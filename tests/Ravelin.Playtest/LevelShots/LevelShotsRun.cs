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

    /// <summary>
    /// The first scene with its mission built, on the menu or, for a first start, already in play: every part still to
    /// come, unless a count was asked for.
    /// </summary>
    private void Start(LevelScreenShots tool)
    {
        if (The.gameLogic?.mission is not { } mission || !The.world.Exists()) return;
        if (The.gameLogic.currentGameState is not (GameLogic.GameState.MainMenu or GameLogic.GameState.Gameplay)) return;
        pictures ??= PartsToPicture(mission);
        SetUp(tool);
        tool.takeScreenShots = true;
        started = true;
        Console.WriteLine($"taking {pictures} level pictures");
    }

    /// <summary>
    /// The parts from the saved one to the mission's end that a scene can open on: one built at a gadget room steps
    /// over it, so counting the rooms would carry the last picture into the next mission.
    /// </summary>
    private static int PartsToPicture(Mission mission)
    {
        int from = Math.Clamp(Var.gameSaveData.levelPack.levelCompletedParts, 0, Math.Max(mission.stages.Count - 1, 0));
        return Math.Max(1, mission.stages.Skip(from).Count(part => part is not MissionGadgetShop));
    }
}
