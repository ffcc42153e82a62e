namespace Ravelin.UI;

/// <summary>
/// What the level screenshots picture: the stage of the saved part alone, switched on as play would find it, seen from high
/// behind its start with the whole run ahead, and named for its mission, part and place. After each picture it counts
/// the part as done, which builds the scene again at the next one.
/// </summary>
public sealed class LevelShotStage : Component
{
    /// <summary>Where the camera stands from the stage's start: high and behind, as a visitor would overlook it.</summary>
    public Vector3 cameraOffset = new(0f, 11f, -13f);

    /// <summary>The share of the run, from start to end, that the camera looks at.</summary>
    public float lookAlong = 0.35f;

    /// <summary>Fills in the stage's name, after switching the stage on and framing it.</summary>
    public void Gather(MyIntEvent gathered)
    {
        if (The.world is not { } world || The.gameLogic?.mission is not { } mission) return;
        int index = Math.Clamp(Var.gameSaveData.levelPack.levelCompletedParts, 0, world.stages.Count - 1);
        if (index < 0) return;
        Stage stage = world.stages[index];
        ShowOnly(world, stage);
        Frame(stage);
        gathered.stageName = NameOf(stage, index, mission.stages.Count);
    }

    /// <summary>Moves on to the next part, or the next mission after the last.</summary>
    public void NextStage() => The.gameLogic?.SkipStage();

    private static void ShowOnly(World world, Stage stage)
    {
        if (world.baseController is { } headquarters) headquarters.Node.Active = false;
        foreach (Stage other in world.stages)
            if (other != stage) other.Node.Active = false;
        stage.ActivateStage(activateEnemies: false);
    }

    /// <summary>The camera leaves the game's framing for a fixed one over the stage, which holds until the scene ends.</summary>
    private void Frame(Stage stage)
    {
        if (Camera.Main is not { } camera) return;
        The.camera?.DisableVirtualCameras();
        Vector3 start = stage.Node.Position;
        Vector3 end = stage.background?.endPoint.Position ?? start + Vectors.Forward * 30f;
        Vector3 lookAt = Vectors.Lerp(start, end, lookAlong);
        camera.Node.Position = start + cameraOffset;
        camera.Node.Rotation = Rotations.LookRotation(lookAt - camera.Node.Position);
    }

    private static string NameOf(Stage stage, int index, int partCount)
    {
        int level = Var.gameSaveData.levelPack.overallLevel + 1;
        string kind = stage.type switch
        {
            StageType.GadgetShop => "gadget room",
            _ when stage.missionBossStage is not null => "boss",
            _ => stage.missionStage?.Name ?? "stage",
        };
        string place = stage.Environment?.Name ?? "no place";
        return $"Level {level} part {index + 1} of {partCount} - {kind} - {place}";
    }
}
