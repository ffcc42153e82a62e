/*
 * Builds each breakable prop the first time its property is read and hands out that same instance
 * on every later read, so a change made to a returned template shows for all who read it
 * afterwards. Crate and barrel start from Solid, which gives a node its mesh and box collider,
 * then gain a Prop wired to its sounds and effects. The window instead holds two child nodes, one
 * whole and one broken, under a DestructibleObject. Pieces and Effect make the bursts that these
 * components refer to.
 */
using Ravelin.Content.Effects;
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Weapons;

/// <summary>
/// The props that shots act on, as dormant templates for the stage patterns: a wooden crate that splinters into
/// planks, a red barrel that bursts and sets off its neighbours, and a shop window that shatters at the first shot.
/// </summary>
public static class PropTemplates
{
    /// <summary>
    /// Pieces uses this count for every burst, so the barrel's scrap comes in sixes as well as the
    /// crate's planks.
    /// </summary>
    private const int Planks = 6;
    private const float PlankLength = 0.55f;

    private static readonly Paint Plank = Color.Hex("#B9773E");
    private static readonly Paint Scrap = Color.Hex("#C9322B");

    public static Prop Crate => field ??= BuildCrate();

    public static Prop Barrel => field ??= BuildBarrel();

    public static DestructibleObject Glass => field ??= BuildGlass();

    /// <summary>The puff a shot knocks out of a wall, a sandbag or a cart, cleared with the stage's garbage.</summary>
    public static HitEffect SurfaceHit => field ??= Effect<HitEffect>("Surface hit", ParticleEffects.DustPuff, 0.9f);

    private static Prop BuildCrate()
    {
        // The box collider is centred at half the crate's size, so its underside lies at the
        // node's origin and the crate is placed by its foot.
        Node node = Solid("Crate", WoodenCrate.Mesh, new Vector3(WoodenCrate.Size), WoodenCrate.Size * 0.5f);
        // The initializer runs before the outer AddComponent, so the RendererController is already
        // on the node when the Prop joins it.
        return node.AddComponent(new Prop
        {
            health = 30f,
            rendererController = node.AddComponent(new RendererController()),
            destroyEffect = Pieces("Crate pieces", new Vector3(0.12f, 0.06f, PlankLength), Plank, KnockFeedback.Wood),
            hitEffect = Effect("Crate hit", ParticleEffects.WoodChips, 0.8f),
            hitSound = CombatSounds.woodHit,
            destroySound = CombatSounds.woodBreak,
        });
    }

    private static Prop BuildBarrel()
    {
        float height = ExplosiveBarrel.Height;
        // The collider is a square box as wide as the barrel's diameter, so its corners reach
        // about 1.41 radii from the axis, beyond the round side.
        Node node = Solid("Barrel", ExplosiveBarrel.Mesh, new Vector3(ExplosiveBarrel.Radius * 2f, height, ExplosiveBarrel.Radius * 2f), height * 0.5f);
        Node target = node.AddChild("Target point");
        // The target point sits at 60% of the barrel's height, a little above the collider's
        // centre at 50%.
        target.LocalPosition = new Vector3(0f, height * 0.6f, 0f);
        return node.AddComponent(new Prop
        {
            health = 10f,
            explosive = true,
            targetable = true,
            forceEnable = true,
            radius = 3.5f,
            force = 8f,
            damage = 60f,
            cameraShake = true,
            cameraShakeType = GameCamera.ShakeType.Heavy,
            barrelTargetPoint = target,
            rendererController = node.AddComponent(new RendererController()),
            destroyEffect = Pieces("Barrel pieces", new Vector3(0.3f, 0.04f, 0.4f), Scrap, KnockFeedback.Metal),
            explosionEffect = EffectTemplates.explosionEffect,
            hitSound = CombatSounds.metalHit,
            destroySound = CombatSounds.explosion,
        });
    }

    private static DestructibleObject BuildGlass()
    {
        var node = new Node("Shop window") { Layer = GameLayers.Prop };
        Node whole = node.AddChild("Whole");
        whole.AddComponent(new MeshRenderer { mesh = ShopWindow.Mesh, sharedMaterial = ContentMaterials.Painted });
        Node broken = node.AddChild("Broken");
        // The broken child starts inactive so that only the whole window is drawn at first.
        broken.Active = false;
        broken.AddComponent(new MeshRenderer { mesh = BrokenFrame(), sharedMaterial = ContentMaterials.Painted });
        GlassShards.DropFrom(broken);
        // The collider sits on the root, apart from both children, and spans the 0.4 sill plus the
        // pane. Its centre is half that total, which keeps its foot at the origin.
        var collider = node.AddComponent(new BoxCollider { Size = new Vector3(ShopWindow.Width, ShopWindow.Height + 0.4f, 0.2f), Center = new Vector3(0f, (ShopWindow.Height + 0.4f) * 0.5f, 0f) });
        return node.AddComponent(new DestructibleObject
        {
            normalGraphics = whole,
            destructedGraphics = [broken],
            collider = collider,
            destructEffect = Effect("Glass burst", ParticleEffects.GlassShards, 1.5f),
            destructSound = CombatSounds.glassBreak,
            shakeCamera = true,
        });
    }

    /// <summary>The sill and frame of the window with the glass gone.</summary>
    private static Mesh BrokenFrame()
    {
        var m = new MeshBuilder();
        // The sill is 0.4 tall and centred at 0.2, so its top is at 0.4, where the side posts
        // begin. The same 0.4 appears in the window's collider, so change them together.
        m.Box(new Vector3(ShopWindow.Width + 0.3f, 0.4f, 0.35f), OldTownPaints.StoneDark, new Vector3(0f, 0.2f, 0f), bevel: 0.03f);
        // Runs twice, with side at -1 and then 1, setting a post at half the window's width on
        // either hand.
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.1f, ShopWindow.Height, 0.12f), OldTownPaints.Canvas(0), new Vector3(side * ShopWindow.Width * 0.5f, 0.4f + ShopWindow.Height * 0.5f, 0f), bevel: 0.02f);
        return m.ToMesh("Broken window");
    }

    /// <summary>
    /// Only the collider is raised by centreHeight; the mesh is used as it stands, so it must
    /// already be modelled upward from the origin to match.
    /// </summary>
    private static Node Solid(string name, Mesh mesh, Vector3 size, float centreHeight)
    {
        var node = new Node(name) { Layer = GameLayers.Prop };
        node.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted });
        node.AddComponent(new BoxCollider { Size = size, Center = new Vector3(0f, centreHeight, 0f) });
        return node;
    }

    /// <summary>A burst of loose pieces, each a small lit box on its own body.</summary>
    internal static GibEffect Pieces(string name, Vector3 size, Paint paint, ExtendedRigidbody.CollisionFeedback[] knocks)
    {
        var node = new Node(name);
        // One mesh serves all the pieces, and the colliders below take the same size.
        Mesh mesh = new MeshBuilder().Box(size, paint, bevel: 0.01f).ToMesh(name);
        var gibs = new Gib[Planks];
        for (int i = 0; i < Planks; i++)
        {
            Node piece = node.AddChild($"Piece {i}");
            piece.Layer = GameLayers.Gib;
            // Lays the pieces out in rows of three. The division i / 3 is between integers, so it
            // steps by whole rows: piece 0 starts at (-0.3, 0.3) and piece 5 at (0.3, 0.7).
            piece.LocalPosition = new Vector3((i % 3 - 1) * 0.3f, 0.3f + i / 3 * 0.4f, 0f);
            var renderer = piece.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted });
            var body = piece.AddComponent(new Body { Mass = 0.5f });
            var collider = piece.AddComponent(new BoxCollider { Size = size });
            piece.Knocks(knocks);
            gibs[i] = piece.AddComponent(new Gib { body = body, collider = collider, meshRenderer = renderer });
        }
        return node.AddComponent(new GibEffect { gibs = gibs, lifetime = 5f, destroyOnEnd = true, initialVelocity = new RangeF(3f, 5f), upwardsForce = new RangeF(2f, 4f) });
    }

    /// <summary>
    /// Calls that name no type argument land here, since T cannot be inferred from the arguments.
    /// </summary>
    private static GameEffect Effect(string name, Func<Node> preset, float lifetime) => Effect<GameEffect>(name, preset, lifetime);

    /// <summary>
    /// The preset must return a node that is free to be altered, because it is renamed and given
    /// the effect component here.
    /// </summary>
    internal static T Effect<T>(string name, Func<Node> preset, float lifetime) where T : GameEffect, new()
    {
        Node node = preset();
        node.Name = name;
        return node.AddComponent(new T
        {
            lifetime = lifetime,
            destroyOnEnd = true,
            particleSystems = node.GetComponentsInChildren<ParticleSystem>(includeInactive: true),
        });
    }
}
