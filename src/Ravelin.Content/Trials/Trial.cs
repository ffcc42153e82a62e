using Ravelin.Content.Characters;
using Ravelin.Content.Characters.Models;
using Ravelin.Content.Sounds;

namespace Ravelin.Content.Trials;

/// <summary>
/// A place to see the engine at work until the game itself can show the same: the hero in a sunny street, two
/// soldiers in cover, a barrel that a tap sets off, the camera swinging to the fallen soldier, and a HUD with a reset
/// button and a strip of cards whose models turn.
/// </summary>
public static class Trial
{
    public const string BehindCamera = "Behind";
    public const string FallenCamera = "Fallen";
    public const string Hint = "TAP TO FIRE";

    private static readonly Vector3 heroAt = new(-0.4f, 0f, 0f);
    private static readonly Vector3 targetAt = new(0.2f, 0f, 11.5f);
    private static readonly Vector3 barrelAt = new(1.75f, 0f, 11.1f);

    public static void Build(Scene scene)
    {
        Places.OldTown.OldTownLighting.Add(scene);
        TrialStreet.Build(scene);
        Node barrel = Barrel(scene);

        Node hero = Objects.Instantiate(CharacterModel.Build("Hero", HeroModel.Mesh), heroAt, Rotations.Euler(0f, -3f, 0f));
        Node rifle = CharacterModel.Hold(hero, RifleModel.Mesh);
        Node muzzle = WeaponParts.Muzzle(rifle, RifleModel.MuzzleAt.X, RifleModel.MuzzleAt.Y);
        Node target = Soldier(targetAt, yaw: 185f);
        var ragdoll = target.AddComponent(new Ragdoll { description = HumanoidRagdoll.Description });
        target.GetComponent<Animator>()!.SetBool("Aiming", true);
        Node runner = Soldier(new Vector3(-4.6f, 0f, 22f), yaw: 90f);
        runner.AddComponent(new TrialRunner { coverPoint = new Vector3(2.1f, 0f, 19.6f), startDelay = 1f, coverYaw = 195f });

        var (behind, fallen, listener) = Cameras(scene, hero, target);
        TrialHud hud = TrialHud.Build(scene);
        var director = scene.AddNode("Director").AddComponent(new TrialDirector
        {
            hero = hero.GetComponent<Animator>()!,
            muzzle = muzzle,
            target = ragdoll,
            barrel = barrel,
            fallenCamera = fallen,
            shake = behind.GetComponent<CameraNoise>(),
            crosshair = hud.Crosshair,
            hint = hud.Hint,
            shotSound = Sound(hero, WeaponSounds.PistolShot.Variant(0), pitch: 0.85f),
            blastSound = Sound(scene.AddNode("Blast sound"), BlastSounds.Explosion.Clip, at: barrelAt),
        });
        SoundSource click = Sound(listener, UiSounds.ButtonClick.Clip, spatial: false, output: GameMixer.Master);
        hud.Reset.onClick = () =>
        {
            click.Play();
            director.ResetScene();
        };
    }

    private static Node Soldier(Vector3 at, float yaw) =>
        Objects.Instantiate(CharacterModel.Build("Soldier", SoldierModel.Mesh, PistolModel.Mesh), at, Rotations.Euler(0f, yaw, 0f));

    /// <summary>The red drum beside the target, apart from the street's mesh so that it can vanish in its blast.</summary>
    private static Node Barrel(Scene scene)
    {
        Node barrel = scene.AddNode("Barrel");
        barrel.Position = barrelAt;
        barrel.AddComponent(new MeshRenderer { mesh = TrialModels.Barrel, sharedMaterial = ContentMaterials.Painted });
        return barrel;
    }

    /// <summary>The view over the hero's shoulder, the view of the fallen soldier, and the brain that blends them.</summary>
    private static (RigCamera Behind, RigCamera Fallen, Node Main) Cameras(Scene scene, Node hero, Node target)
    {
        Node main = scene.AddNode("Main Camera");
        main.AddComponent(new Camera { fieldOfView = 50f });
        main.AddComponent(new CameraBrain { defaultBlend = new CameraBlend(BlendStyle.EaseInOut, 1.4f) });
        main.AddComponent<SoundListener>();

        Node aim = scene.AddNode("Aim point");
        aim.Position = new Vector3(-1.8f, -0.8f, 14f);
        var behind = scene.AddNode(BehindCamera).AddComponent(new RigCamera
        {
            follow = hero,
            lookAt = aim,
            followOffset = new Vector3(0.8f, 3.6f, -4.1f),
            fieldOfView = 50f,
        });
        behind.Node.AddComponent(new CameraNoise { amplitudeGain = 0.35f });

        Node fallenAt = scene.AddNode(FallenCamera);
        fallenAt.Position = target.Position + new Vector3(2.2f, 4.6f, 6.5f);
        var fallen = fallenAt.AddComponent(new RigCamera
        {
            priority = 5,
            lookAt = target.FindDeep(Bones.Hips),
            fieldOfView = 50f,
        });
        fallenAt.AddComponent(new Composer { damping = 0.4f });
        return (behind, fallen, main);
    }

    private static SoundSource Sound(Node on, SoundClip clip, float pitch = 1f, bool spatial = true, MixerGroup? output = null,
        Vector3? at = null)
    {
        if (at is { } position) on.Position = position;
        return on.AddComponent(new SoundSource
        {
            clip = clip,
            pitch = pitch,
            output = output ?? GameMixer.Gameplay,
            spatialBlend = spatial ? 1f : 0f,
            minDistance = 3f,
            maxDistance = 80f,
        });
    }
}
