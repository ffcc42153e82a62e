namespace Ravelin.UI;

/// <summary>
/// What the level screenshots picture: the stage of the saved part alone, switched on as play would find it, with the
/// hero in his first cover or on his vehicle and the enemies of the first wave in theirs, seen from above and behind
/// the hero with the fight ahead, and named for its mission, part and place. After each picture it counts the part as
/// done, which builds the scene again at the next one.
/// </summary>
public sealed class LevelShotStage : Component
{
    /// <summary>
    /// Where the camera stands from the hero: higher and further back than in play, so the fight ahead is overlooked
    /// with the hero whole and a third of its height low in the picture, yet under the roof of a hall.
    /// </summary>
    public Vector3 cameraOffset = new(0f, 3.4f, -7.5f);

    /// <summary>What the camera looks at, from the hero: down the run, where the enemies take cover.</summary>
    public Vector3 lookAhead = new(0f, 0f, 22.5f);

    /// <summary>The lens of the picture, whatever lens the view of the part last had.</summary>
    public float fieldOfView = 46f;

    /// <summary>Fills in the stage's name, after switching the stage on and framing it.</summary>
    public void Gather(MyIntEvent gathered)
    {
        if (The.world is not { } world || The.gameLogic?.mission is not { } mission) return;
        int index = Math.Clamp(Var.gameSaveData.levelPack.levelCompletedParts, 0, world.stages.Count - 1);
        if (index < 0) return;
        Stage stage = world.stages[index];
        ShowOnly(world, stage);
        Vector3 hero = PlaceHero(stage);
        Frame(hero);
        gathered.stageName = NameOf(stage, index, mission.stages.Count);
    }

    /// <summary>Moves on to the next part, or the next mission after the last.</summary>
    public void NextStage() => The.gameLogic?.SkipStage();

    private static void ShowOnly(World world, Stage stage)
    {
        if (world.baseController is { } headquarters) headquarters.Node.Active = false;
        foreach (Stage other in world.stages)
            if (other != stage) other.Node.Active = false;
        stage.ActivateStage(activateEnemies: true);
    }

    /// <summary>
    /// The hero as play starts the part: on the player's vehicle for a ride, else hidden in the first cover. A scene
    /// built on the menu still has him in the headquarters, out of the picture. Where he then stands is framed, or the
    /// first cover, or the stage itself when there is no hero.
    /// </summary>
    private static Vector3 PlaceHero(Stage stage)
    {
        CoverPoint? cover = stage.Waves.Count > 0 ? stage.Waves[0].playerCover : null;
        if (The.player is not { } player) return cover?.Node.Position ?? stage.Node.Position;
        player.Node.Active = true;
        if (stage.missionStage?.travesalMode == TraversalType.Vehicle && stage.PlayerVehicle is { } vehicle)
        {
            if (player.mountedVehicle != vehicle) player.MountVehicle(vehicle, 0);
        }
        else if (cover is not null) player.SnapToCover(cover);
        return player.Node.Position;
    }

    /// <summary>The camera leaves the game's framing for a fixed one over the hero, which holds until the scene ends.</summary>
    private void Frame(Vector3 hero)
    {
        if (Camera.Main is not { } camera) return;
        The.camera?.DisableVirtualCameras();
        camera.fieldOfView = fieldOfView;
        camera.Node.Position = hero + cameraOffset;
        camera.Node.Rotation = Rotations.LookRotation(hero + lookAhead - camera.Node.Position);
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
