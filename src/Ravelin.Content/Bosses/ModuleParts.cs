using Ravelin.Content.Effects;
using Ravelin.Content.Weapons;

namespace Ravelin.Content.Bosses;

/// <summary>What every boss module is made of: a kinematic body on the default layer that shots and blasts meet,
/// health, flashing renderers, and its sparks, blast, fire and pieces.</summary>
internal static class ModuleParts
{
    public static GameEffect Sparks => field ??= PropTemplates.Effect<HitEffect>("Armour sparks", ParticleEffects.BulletSparks, 0.8f);

    public static GibEffect Plates => field ??= PropTemplates.Pieces("Armour plates", new Vector3(0.5f, 0.08f, 0.4f), BossPaints.Armour, KnockFeedback.Metal);

    /// <summary>The pieces a gun breaks into, in the accent of the machine that carried it.</summary>
    public static GibEffect AccentPlates(BossAccent accent)
    {
        if (!accentPlates.TryGetValue(accent, out GibEffect? plates))
            accentPlates[accent] = plates = PropTemplates.Pieces(accent == BossAccent.Syndicate ? "Red plates" : $"{accent.Organization} plates",
                new Vector3(0.45f, 0.08f, 0.35f), accent.Colour, KnockFeedback.Metal);
        return plates;
    }

    private static readonly Dictionary<BossAccent, GibEffect> accentPlates = [];

    /// <summary>A node of the module: its mesh, shown with the shared painted material.</summary>
    public static Node Show(Node parent, string name, Mesh mesh, Vector3 at)
    {
        Node node = parent.AddChild(name);
        node.LocalPosition = at;
        node.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted });
        return node;
    }

    /// <summary>A row of numbered points, such as a module's gun mounts or barrels.</summary>
    public static Node[] Points(Node parent, string name, Vector3[] at)
    {
        var points = new Node[at.Length];
        for (int i = 0; i < at.Length; i++) points[i] = Point(parent, $"{name} {i + 1}", at[i]);
        return points;
    }

    /// <summary>A module's template under "BossModules/", built at its first use.</summary>
    public static void Register(string name, Func<BossModule> build) =>
        Resources.ContentAssets.RegisterOnce(ResourceManager.BossModulesFolder + name, build);

    /// <summary>A gun's muzzle flash, played on each of its shots.</summary>
    public static ParticleSystem MuzzleFlash(Node parent, Vector3 at)
    {
        Node flash = ParticleEffects.MuzzleFlash();
        flash.SetParent(parent, keepWorldPose: false);
        flash.LocalPosition = at;
        return flash.GetComponent<ParticleSystem>()!;
    }

    public static Node Point(Node parent, string name, Vector3 at)
    {
        Node point = parent.AddChild(name);
        point.LocalPosition = at;
        return point;
    }

    /// <summary>
    /// The root of a module with its collider box, body, health and renderers, ready for its kind; a root without a mesh
    /// of its own shows only what hangs from it.
    /// </summary>
    public static Node Root(string name, Mesh? mesh, Vector3 boxSize, Vector3 boxCentre, float scale = 1f)
    {
        var node = new Node(name) { Layer = GameLayers.Vehicle, LocalScale = new Vector3(scale) };
        if (mesh is not null) node.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted });
        node.AddComponent(new BoxCollider { Size = boxSize, Center = boxCentre });
        node.AddComponent(new Body { IsKinematic = true, UseGravity = false });
        node.AddComponent(new HealthController());
        node.AddComponent(new RendererController());
        return node;
    }

    /// <summary>Fills the looks every module shares: sparks, the blast and sounds, the fire left behind and its pieces.</summary>
    public static T Dress<T>(Node node, T module, GibEffect pieces) where T : BossModule
    {
        module.healthController = node.GetComponent<HealthController>()!;
        module.rendererController = node.GetComponent<RendererController>();
        module.body = node.GetComponent<Body>();
        module.hitEffect = Sparks;
        module.destroyExplosion = EffectTemplates.explosionEffect;
        module.destroyedEffectLoop = EffectTemplates.simpleFire;
        module.hitSound = BossSounds.armourHit;
        module.destroySound = BossSounds.moduleBreak;
        module.gibEffect = pieces;
        return node.AddComponent(module);
    }
}
