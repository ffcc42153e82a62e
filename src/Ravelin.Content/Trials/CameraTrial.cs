using Ravelin.Content.Characters.Models;
using Ravelin.Content.Lenses;
using Ravelin.Content.Places;
using Ravelin.Content.Places.OldTown;
using Ravelin.GameWorld;

namespace Ravelin.Content.Trials;

/// <summary>
/// The game camera over an old-town background: the fight view from the player's cover, or (with CAMERA_TRIAL set to
/// "start", "street" or "end") the chosen background with its actors stood in by soldiers.
/// </summary>
public static class CameraTrial
{
    private static readonly Vector3 playerAt = new(-0.4f, 0f, 2f);
    private const float StageEnd = 26f;

    public static void Build(Scene scene)
    {
        OldTownLighting.Add(scene);
        string view = System.Environment.GetEnvironmentVariable("CAMERA_TRIAL") ?? "start";
        Node template = view switch { "street" => HavanaFootBackgrounds.Normal, "end" => HavanaFootBackgrounds.End, _ => HavanaFootBackgrounds.Start };
        Node placed = Objects.Instantiate(template, new Vector3(0f, 0f, StageEnd - StreetBackground.EndZ), Quaternion.Identity);
        Background background = placed.GetComponent<Background>()!;
        StandInActors(background);
        OldTownMeshes.Show(placed, "Player cover", WoodenCrate.Mesh, playerAt + new Vector3(-1.3f, 0f, 1.2f) - placed.Position, yaw: 8f);
        OldTownMeshes.Show(placed, "Low cover", SandbagWall.Mesh, new Vector3(1.4f, 0f, 14f) - placed.Position, yaw: -6f);
        Objects.Instantiate(CharacterModel.Build("Hero", HeroModel.Mesh, RifleModel.Mesh), playerAt, Rotations.Euler(0f, -3f, 0f));
        Node camera = GameCameraNode.Add(scene);
        scene.AddNode("Camera trial").AddComponent(new CameraTrialDirector
        {
            camera = camera.GetComponent<GameCamera>()!,
            viewFrom = playerAt + new Vector3(0f, 2f, 0f),
            lookAt = background.endPoint,
        });
    }

    /// <summary>Soldiers where the boss and the listeners stand, until the pawns dress themselves.</summary>
    private static void StandInActors(Background background)
    {
        if (background.bossNpc is { } boss) StandIn(boss.Node, SoldierModel.Mesh);
        foreach (EnemyNpc extra in background.enemyNpcs) StandIn(extra.Node, SoldierModel.Mesh);
    }

    private static void StandIn(Node actor, Mesh mesh) =>
        Objects.Instantiate(CharacterModel.Build(actor.Name, mesh), actor.Position, actor.Rotation);
}

/// <summary>Makes the fight view live at the player's cover, looking down the street at the stage's end.</summary>
public sealed class CameraTrialDirector : Component
{
    public required GameCamera camera;
    public Vector3 viewFrom;
    public required Node lookAt;

    protected override void OnStart()
    {
        camera.SetCameraViewPoint(viewFrom);
        camera.SetEndTarget(lookAt, interpolate: false, 0f);
        camera.SetCurrentVirtualCamera(GameCamera.VirtualCameraType.OnFoot);
    }
}
