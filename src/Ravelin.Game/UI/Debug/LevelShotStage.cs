namespace Ravelin.UI;

/// <summary>
/// What the level screenshots picture: the stage of the saved part alone, switched on as play would find it, seen from
/// above and behind the player's first cover with the fight ahead, and named for its mission, part and place. After
/// each picture it counts the part as done, which builds the scene again at the next one.
/// </summary>
public sealed class LevelShotStage : Component
{
    /// <summary>
    /// Where the camera stands from the player's first cover: higher and further back than in play, so the fight ahead
    /// is overlooked, yet under the roof of a hall.
    /// </summary>
    public Vector3 cameraOffset = new(0f, 5.5f, -7.5f);

    /// <summary>What the camera looks at, from the player's first cover: down the run, where the enemies take cover.</summary>
    public Vector3 lookAhead = new(0f, 0f, 15f);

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
        Vector3 origin = stage.Waves.Count > 0 && stage.Waves[0].playerCover is { } cover ? cover.Node.Position : stage.Node.Position;
        camera.Node.Position = origin + cameraOffset;
        camera.Node.Rotation = Rotations.LookRotation(origin + lookAhead - camera.Node.Position);
    }

    private static string NameOf(Stage stage, int index, int partCount)
    {
        int missionNumber = Var.gameSaveData.levelPack.currentMission + 1;
        string organisation = The.gameLogic?.levelGroup?.data.organization ?? "";
        string kind = stage.type switch
        {
            StageType.GadgetShop => "gadget room",
            _ when stage.missionBossStage is not null => "boss",
            _ => stage.missionStage?.Name ?? "stage",
        };
        string place = stage.Environment?.Name ?? "no place";
        return $"{organisation} mission {missionNumber} part {index + 1} of {partCount} - {kind} - {place}".Trim();
    }
}
