/*
 * Sets up a scene for comparing the weapon models: six turning stands in two columns above, two
 * aiming heroes below. Build adds light, camera and floor, then passes each model to Show, which
 * puts it on a Turntable, and each held weapon to Hero. Both finish in MarkMuzzle, which finds the
 * muzzle by its node name, so a dot out of place points to a wrong MuzzleAt.
 */
using Ravelin.Content.Characters.Models;
using Ravelin.Content.Weapons.Models;

namespace Ravelin.Content.Trials;

/// <summary>
/// Every weapon model side by side on turntables in the sun, a yellow dot on each muzzle, and the hero holding the
/// shotgun and the launcher below them, to judge outlines, sizes and grips together.
/// </summary>
public static class WeaponTrial
{
    /// <summary>
    /// Set on the stand, so it enlarges the model and its muzzle dot alike; the heroes' weapons
    /// don't get it.
    /// </summary>
    private const float ShowScale = 1.1f;
    private const float MarkerRadius = 0.025f;

    private static readonly Paint Ground = Color.Hex("#C9B99A");

    public static void Build(Scene scene)
    {
        Places.OldTown.OldTownLighting.Add(scene);
        Camera(scene);
        Floor(scene);

        // Start angles go up by 40 degrees a model and all stands turn at the same speed, so the
        // models keep showing different sides.
        Show(scene, GunNode.Build(PistolModel.Mesh, PistolModel.MuzzleAt), new Vector3(-1f, 4.7f, 0f), 0f);
        Show(scene, GunNode.Build(RifleModel.Mesh, RifleModel.MuzzleAt), new Vector3(-1f, 3.7f, 0f), 40f);
        Show(scene, GunNode.Build(ShotgunModel.Mesh, ShotgunModel.MuzzleAt), new Vector3(1f, 3.7f, 0f), 80f);
        Show(scene, Plain(GrenadeModel.Mesh), new Vector3(1f, 4.7f, 0f), 120f);
        Show(scene, GunNode.Build(RocketLauncherModel.Mesh, RocketLauncherModel.MuzzleAt), new Vector3(-1f, 2.7f, 0f), 160f);
        Show(scene, Plain(RocketModel.Mesh), new Vector3(1f, 2.7f, 0f), 200f);

        // A yaw of 180 would face straight back along z to the camera; 150 and 215 turn the two
        // heroes 30 and 35 degrees off that, to opposite sides.
        Hero(new Vector3(-0.7f, 0f, -0.5f), yaw: 150f, ShotgunModel.Mesh, ShotgunModel.MuzzleAt);
        Hero(new Vector3(0.8f, 0f, -0.5f), yaw: 215f, RocketLauncherModel.Mesh, RocketLauncherModel.MuzzleAt);
    }

    private static void Camera(Scene scene)
    {
        Node camera = scene.AddNode("Main Camera");
        camera.Position = new Vector3(0f, 3.2f, -8.4f);
        // Aims from the position set just above, so it has to come after it.
        camera.LookAt(new Vector3(0f, 2.5f, 0f));
        camera.AddComponent(new Camera { fieldOfView = 50f });
    }

    private static void Floor(Scene scene)
    {
        var m = new MeshBuilder();
        // Centred 0.1 below zero and 0.2 thick, so its top lies at y = 0, where the heroes stand.
        m.Box(new Vector3(40f, 0.2f, 40f), Ground, new Vector3(0f, -0.1f, 10f));
        scene.AddNode("Floor").AddComponent(new MeshRenderer { mesh = m.ToMesh("Floor"), sharedMaterial = ContentMaterials.Painted });
    }

    private static Node Plain(Mesh mesh)
    {
        var node = new Node(mesh.Name);
        node.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted });
        return node;
    }

    private static void Show(Scene scene, Node model, Vector3 at, float startAngle)
    {
        Node stand = scene.AddNode(model.Name + " stand");
        stand.Position = at;
        stand.LocalScale = new Vector3(ShowScale);
        // The turntable overwrites the stand's rotation each frame, so a fixed tilt for a model
        // belongs on the model node.
        stand.AddComponent(new Turntable { startAngle = startAngle, degreesPerSecond = 30f });
        // Dropping the world pose lets the model take on the stand's place, scale and turning.
        model.SetParent(stand, keepWorldPose: false);
        MarkMuzzle(model);
    }

    private static void Hero(Vector3 at, float yaw, Mesh weapon, Vector2 muzzleAt)
    {
        Node hero = Objects.Instantiate(CharacterModel.Build("Hero", HeroModel.Mesh), at, Rotations.Euler(0f, yaw, 0f));
        // Needs an Animator on the built character; without one this line throws.
        hero.GetComponent<Animator>()!.SetBool("Aiming", true);
        MarkMuzzle(GunNode.Hold(hero, weapon, muzzleAt));
    }

    private static void MarkMuzzle(Node gun)
    {
        Node? muzzle = gun.Find(GunNode.MuzzleName);
        // The grenade and the rocket come from Plain, which adds no muzzle node, so they leave
        // here without a dot.
        if (muzzle is null) return;
        var m = new MeshBuilder();
        m.Sphere(MarkerRadius, GunParts.Warning, segments: 6, rings: 4);
        muzzle.AddComponent(new MeshRenderer { mesh = m.ToMesh("Muzzle marker"), sharedMaterial = ContentMaterials.Painted });
    }
}
