using Ravelin.Content.Effects;
using Ravelin.Content.Places.OldTown;
using Ravelin.Content.Weapons;
using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Convoy;

/// <summary>
/// The wall the Syndicate welded across the deck ahead, blown open as the fight begins so that its men can pour
/// through: a striped steel barricade that leaves only torn stumps at the sides. The blast hurts nobody.
/// </summary>
public static class Roadblock
{
    /// <summary>Beyond the first wave's covers, where the soldiers come in.</summary>
    private const float At = 17.4f;

    private const float HalfWidth = HaulerTrailer.ContainerX, Height = 3f;
    private const int Plates = 4, Stripes = 8;

    public static void Add(Node background)
    {
        Node set = background.AddChild("Roadblock");
        set.LocalPosition = new Vector3(0f, 0f, At);
        Node wall = OldTownMeshes.Show(set, "Wall", OldTownMeshes.Made("Roadblock", Wall), Vector3.Zero);
        Node stumps = OldTownMeshes.Show(set, "Stumps", OldTownMeshes.Made("Roadblock stumps", Stumps), Vector3.Zero, solid: false);
        set.AddComponent(new BackgroundExplosionAnimation
        {
            healthyObject = wall,
            destroyedObject = stumps,
            explosionPoint = StreetBackground.Point(set, "Blast", new Vector3(0f, 1.4f, 0f)),
            explosionEffect = EffectTemplates.explosionEffect,
            explosionSound = CombatSounds.explosion,
        });
    }

    /// <summary>Steel plates welded edge to edge between two posts, hazard stripes along the top and a painted X.</summary>
    private static void Wall(MeshBuilder m)
    {
        const float Plate = 2f * HalfWidth / Plates, Stripe = 2f * HalfWidth / Stripes;
        for (int i = 0; i < Plates; i++)
        {
            // Every other plate leans a little the other way and stands a hand lower: welded in a hurry.
            using (m.Offset(-HalfWidth + (i + 0.5f) * Plate, Height * 0.5f, 0f))
            using (m.Rotate(roll: (i % 2 - 0.5f) * 3f))
                m.Box(new Vector3(Plate - 0.05f, Height - 0.1f * (i % 2), 0.2f), i % 2 == 0 ? ConvoyPaints.Plate : ConvoyPaints.Deck, bevel: 0.04f);
        }
        for (int i = 0; i < Stripes; i++)
            m.Box(new Vector3(Stripe, 0.35f, 0.26f), i % 2 == 0 ? ConvoyPaints.Hazard : ConvoyPaints.HazardDark,
                new Vector3(-HalfWidth + (i + 0.5f) * Stripe, Height - 0.2f, 0f));
        for (float side = -1f; side <= 1f; side += 2f)
        {
            m.Box(new Vector3(0.35f, Height + 0.3f, 0.35f), ConvoyPaints.Gunmetal, new Vector3(side * (HalfWidth - 0.2f), (Height + 0.3f) * 0.5f, 0f), bevel: 0.05f);
            using (m.Offset(0f, Height * 0.45f, -0.14f))
            using (m.Rotate(roll: side * 38f))
                m.Box(new Vector3(3.2f, 0.3f, 0.04f), OldTownPaints.Red, bevel: 0.02f);
        }
    }

    /// <summary>What is left: the posts, bent back, with ragged plate still on them, and scorch across the deck.</summary>
    private static void Stumps(MeshBuilder m)
    {
        m.Box(new Vector3(2f * HalfWidth - 1f, 0.03f, 2.6f), Color.Hex("#33302E"), new Vector3(0f, 0.015f, 0.6f));
        for (float side = -1f; side <= 1f; side += 2f)
        {
            using (m.Offset(side * (HalfWidth - 0.2f), 0f, 0f))
            using (m.Rotate(pitch: -18f, roll: side * 8f))
            {
                m.Box(new Vector3(0.35f, 2.2f, 0.35f), ConvoyPaints.Gunmetal, new Vector3(0f, 1.1f, 0f), bevel: 0.05f);
                m.Box(new Vector3(0.9f, 1.1f, 0.12f), ConvoyPaints.Plate.Color.Shade(-0.35f), new Vector3(-side * 0.5f, 0.8f, 0.1f));
            }
            using (m.Offset(side * 1.6f, 0.1f, 1.4f))
            using (m.Rotate(yaw: side * 30f, roll: 6f))
                m.Box(new Vector3(1.3f, 0.1f, 0.8f), ConvoyPaints.Plate.Color.Shade(-0.4f), bevel: 0.02f);
        }
    }
}
