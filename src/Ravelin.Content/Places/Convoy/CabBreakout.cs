using Ravelin.Content.Effects;
using Ravelin.Content.Places.OldTown;
using Ravelin.Content.Weapons;
using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Convoy;

/// <summary>
/// The big boss's entrance on the hauler: the cab's back wall, with its lit windows, blows out in a shower of plate,
/// leaving a dark ragged hole for the boss to come through. The set rides on the cab when the hauler is laid; the
/// points named "Boss spawn", "Boss way" and "Boss cover" mark the way out of the hole onto the deck.
/// </summary>
public static class CabBreakout
{
    private const float WallWidth = 8f, WallHeight = 4.4f;

    private static readonly Vector3 wallAt = new(0f, 0.2f, HaulerCab.BackZ - 0.08f);

    public static void Add(Background background, Node onCab)
    {
        Node set = onCab.AddChild("Cab breakout");
        Node wall = OldTownMeshes.Show(set, "Back wall", OldTownMeshes.Made("Cab back wall", Wall), wallAt, solid: false);
        Node hole = OldTownMeshes.Show(set, "Hole", OldTownMeshes.Made("Cab hole", Hole), wallAt, solid: false);
        Node debris = Debris(set);
        background.bossEntranceType = Background.BossEntranceType.WallExplosion;
        background.explosion = EffectTemplates.explosionEffect;
        background.explosionPoint = StreetBackground.Point(set, "Blast", wallAt + new Vector3(0f, WallHeight * 0.5f, -0.5f));
        background.explosionAudio = CombatSounds.explosion;
        background.hideObjects = [wall];
        background.showObjects = [hole];
        background.gibEffect = debris.GetComponent<GibEffect>();
        StreetBackground.Point(set, "Boss spawn", new Vector3(0f, 0f, HaulerCab.BackZ + 3f));
        StreetBackground.Point(set, "Boss way", new Vector3(0f, 0f, HaulerCab.BackZ - 5f));
        StreetBackground.Point(set, "Boss cover", new Vector3(0f, 0f, HaulerCab.BackZ - 6f));
    }

    /// <summary>The back of the cab as the deck sees it: a plate wall, three lit windows and a stripe.</summary>
    private static void Wall(MeshBuilder m)
    {
        m.Box(new Vector3(WallWidth, WallHeight, 0.1f), ConvoyPaints.Gunmetal, new Vector3(0f, WallHeight * 0.5f, 0f), bevel: 0.04f);
        for (float x = -2.6f; x <= 2.6f; x += 2.6f)
            m.Box(new Vector3(1.9f, 1.3f, 0.14f), ConvoyPaints.Lamp, new Vector3(x, WallHeight - 1.3f, 0f), bevel: 0.05f);
        m.Box(new Vector3(WallWidth, 0.4f, 0.14f), ConvoyPaints.Amber, new Vector3(0f, 1f, 0f));
    }

    /// <summary>A black opening with ragged plate round its edge.</summary>
    private static void Hole(MeshBuilder m)
    {
        m.Box(new Vector3(WallWidth - 0.6f, WallHeight - 0.3f, 0.08f), Color.Hex("#15161C"), new Vector3(0f, (WallHeight - 0.3f) * 0.5f, 0f));
        for (int i = 0; i < 7; i++)
        {
            float angle = i * 52f;
            var edge = new Vector3(MathF.Cos(angle * MathF.PI / 180f) * 3.6f, WallHeight * 0.5f + MathF.Sin(angle * MathF.PI / 180f) * 2f, -0.05f);
            using (m.Offset(edge))
            using (m.Rotate(roll: angle + 20f, pitch: -20f))
                m.Box(new Vector3(1.2f, 0.5f, 0.06f), ConvoyPaints.Gunmetal.Color.Shade(-0.3f), bevel: 0.02f);
        }
    }

    /// <summary>Plate torn from the wall, thrown over the deck when it blows; switched off until then.</summary>
    private static Node Debris(Node set)
    {
        Node node = set.AddChild("Debris");
        node.LocalPosition = wallAt + new Vector3(0f, WallHeight * 0.5f, -0.6f);
        Mesh mesh = new MeshBuilder().Box(new Vector3(0.7f, 0.06f, 0.5f), ConvoyPaints.Gunmetal, bevel: 0.01f).ToMesh("Cab plate");
        var gibs = new Gib[8];
        for (int i = 0; i < gibs.Length; i++)
        {
            Node piece = node.AddChild($"Plate {i}");
            piece.Layer = GameLayers.Gib;
            piece.LocalPosition = new Vector3((i % 4 - 1.5f) * 1.2f, i / 4 * 1.2f - 0.6f, 0f);
            var renderer = piece.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted });
            var body = piece.AddComponent(new Body { Mass = 1f });
            var collider = piece.AddComponent(new BoxCollider { Size = new Vector3(0.7f, 0.06f, 0.5f) });
            piece.Knocks(KnockFeedback.Metal);
            gibs[i] = piece.AddComponent(new Gib { body = body, collider = collider, meshRenderer = renderer });
        }
        node.AddComponent(new GibEffect { gibs = gibs, lifetime = 6f, initialVelocity = new RangeF(4f, 7f), upwardsForce = new RangeF(2f, 4f) });
        node.Active = false;
        return node;
    }
}
