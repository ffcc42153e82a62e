using Ravelin.Content.Effects;

namespace Ravelin.Content.Turrets;

/// <summary>
/// The nodes every turret skin has: its parts drawn by meshes, the points the game reads, a lamp that lights while
/// the gun is out, the muzzle flash and a smoking wreck waiting, switched off, under the whole model.
/// </summary>
public static class TurretSkinParts
{
    /// <summary>The lamp glows by itself, so that an opened turret reads even in shade.</summary>
    private static readonly Material LampGlow = new() { Name = "Turret lamp", Unlit = true, CastsShadows = false };

    public const string AliveName = "Alive";

    /// <summary>The models are built a size smaller than they stand, so that a gun 15 units off reads as big as a man.</summary>
    public const float Scale = 1.3f;
    public const string LampName = "Lamp";

    /// <summary>A node under <paramref name="parent"/> drawing <paramref name="mesh"/>, at a local point.</summary>
    public static Node Part(Node parent, string name, Mesh? mesh, Vector3 at)
    {
        Node node = parent.AddChild(name);
        node.LocalPosition = at;
        if (mesh is not null) node.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted });
        return node;
    }

    public static Node Point(Node parent, string name, Vector3 at) => Part(parent, name, null, at);

    /// <summary>The warning lamp on the head, dark until the opening clip lights it.</summary>
    public static void Lamp(Node head, TurretLook look, Vector3 at)
    {
        Mesh mesh = new MeshBuilder().Sphere(0.09f, look.Lamp, segments: 8, rings: 4).ToMesh($"Turret lamp {look.Name}");
        Node lamp = head.AddChild(LampName);
        lamp.LocalPosition = at;
        lamp.Layer = GameLayers.Effects;
        lamp.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = LampGlow, castShadows = false });
        lamp.Active = false;
    }

    /// <summary>
    /// The skin's root with its component, its points, the flash and the wreck, ready for the kind to add the model
    /// under <see cref="AliveName"/>.
    /// </summary>
    public static (Node Root, TurretSkin Skin, Node Alive) Start(string name, TurretType type, TurretLook look, Mesh wreck,
        float height)
    {
        var root = new Node(name) { LocalScale = new Vector3(Scale) };
        Node alive = root.AddChild(AliveName);
        Node destroyed = Part(root, "Wreck", wreck, Vector3.Zero);
        Node smoke = WreckSmoke();
        smoke.SetParent(destroyed, keepWorldPose: false);
        smoke.LocalPosition = new Vector3(0.2f, 0.8f, 0.1f);
        destroyed.Active = false;
        TurretSkin skin = root.AddComponent(new TurretSkin
        {
            turretType = type,
            cameraTargetTransform = Point(root, "Camera target", new Vector3(0f, height * 0.6f, 0f)),
            crosshairPoint = Point(root, "Crosshair point", new Vector3(0f, height * 0.65f, 0f)),
            explosionPoint = Point(root, "Explosion point", new Vector3(0f, height * 0.5f, 0.2f)),
            aliveModel = alive,
            destroyedModel = destroyed,
            muzzleFlash = MuzzleFlash(root),
        });
        return (root, skin, alive);
    }

    private static ParticleSystem MuzzleFlash(Node root)
    {
        Node flash = ParticleEffects.MuzzleFlash();
        flash.SetParent(root, keepWorldPose: false);
        flash.Layer = GameLayers.Effects;
        var system = flash.GetComponent<ParticleSystem>()!;
        system.playOnEnable = false;
        return system;
    }

    /// <summary>A lazy column of dark smoke out of the broken housing, for as long as the wreck stands.</summary>
    private static Node WreckSmoke()
    {
        var node = new Node("Smoke") { Layer = GameLayers.Effects };
        node.AddComponent(EffectParts.Stream(6f).With(s =>
        {
            s.model = ParticleModel.Puff;
            s.shape = EmitterShape.Sphere(0.25f);
            s.startLifetime = new MinMax(1.6f, 2.4f);
            s.startSpeed = new MinMax(0.6f, 1.1f);
            s.startSize = new MinMax(0.35f, 0.6f);
            s.startRotation = new MinMax(0f, 360f);
            s.spin = new MinMax(-40f, 40f);
            s.gravity = -0.15f;
            s.drag = 0.8f;
            s.startColor = ParticleColor.Between(Color.Hex("#4A4D55"), Color.Hex("#6B6F78"));
            s.sizeOverLife = EffectParts.Swell;
            s.material = EffectParts.Matte;
            s.maxParticles = 20;
        }));
        return node;
    }
}
