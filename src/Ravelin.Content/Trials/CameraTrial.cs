using Ravelin.Content.Characters.Models;
using Ravelin.Content.Factions;
using Ravelin.Content.Lenses;
using Ravelin.Content.Places;
using Ravelin.Content.Places.OldTown;
using Ravelin.Content.Resources;
using Ravelin.GameWorld;

namespace Ravelin.Content.Trials;

/// <summary>
/// The game camera over an old-town background: the fight view from the player's cover, or (with CAMERA_TRIAL set to
/// "start", "street" or "end") the chosen background with its actors dressed as a later mission dresses them.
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
        DressActors(background);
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

    /// <summary>
    /// A stage of the Syndicate's in a mission past the first, which the background's first frame reads to dress its
    /// boss and listeners.
    /// </summary>
    private static void DressActors(Background background)
    {
        GameResources.Register();
        Var.gameSaveData.levelPack.overallLevel = 1;
        The.world = new Node("World").AddComponent(new World
        {
            organization = AssetTable.Load<Organization>(ResourceManager.OrganizationsFolder + SyndicateOrganization.Name),
        });
        Stage stage = new Node("Stage").AddComponent<Stage>();
        stage.background = background;
        background.stage = stage;
    }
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
