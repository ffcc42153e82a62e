using Ravelin.Content.Effects;
using Ravelin.Content.Places.OldTown;
using Ravelin.Content.Weapons;
using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Freight;

/// <summary>
/// The welcome on the first wagon ahead: a pallet of fuel drums that the Syndicate sets off as the fight opens,
/// leaving a scorched heap of burst drums. It is a show, not a trap: the blast hurts nobody.
/// </summary>
public static class FuelDrumAmbush
{
    private static readonly Vector3 at = new(-2.7f, 0f, 4.5f);

    public static void Add(Node background)
    {
        Node set = background.AddChild("Fuel drums");
        set.LocalPosition = at;
        Node healthy = OldTownMeshes.Show(set, "Drums", OldTownMeshes.Made("Fuel drums", Drums), Vector3.Zero, solid: false);
        Node wreck = OldTownMeshes.Show(set, "Burst drums", OldTownMeshes.Made("Burst drums", Wreck), Vector3.Zero, solid: false);
        set.AddComponent(new BackgroundExplosionAnimation
        {
            healthyObject = healthy,
            destroyedObject = wreck,
            explosionPoint = StreetBackground.Point(set, "Blast", new Vector3(0f, 0.8f, 0f)),
            explosionEffect = EffectTemplates.explosionEffect,
            explosionSound = CombatSounds.explosion,
        });
    }

    /// <summary>Four drums on a pallet, red with the yellow band of things that explode.</summary>
    private static void Drums(MeshBuilder m)
    {
        m.Box(new Vector3(1.9f, 0.14f, 1.9f), FreightPaints.Plank, new Vector3(0f, 0.07f, 0f), bevel: 0.02f);
        for (int i = 0; i < 4; i++)
            using (m.Offset((i % 2 - 0.5f) * 0.9f, 0.14f, (i / 2 - 0.5f) * 0.9f))
                ExplosiveBarrel.Build(m);
    }

    /// <summary>The drums torn open and tipped over on the blackened pallet.</summary>
    private static void Wreck(MeshBuilder m)
    {
        m.Box(new Vector3(2.4f, 0.05f, 2.4f), Color.Hex("#3B3530"), new Vector3(0f, 0.03f, 0f));
        m.Box(new Vector3(1.6f, 0.1f, 1.2f), FreightPaints.Plank.Color.Shade(-0.6f), new Vector3(0.2f, 0.08f, 0f), bevel: 0.02f);
        (Vector3 At, float Yaw, float Tilt)[] drums = [(new(-0.5f, 0.4f, 0.3f), 30f, 90f), (new(0.6f, 0.05f, -0.4f), -20f, 10f), (new(0.3f, 0.4f, 0.7f), 75f, 80f)];
        foreach ((Vector3 pos, float yaw, float tilt) in drums)
            using (m.Offset(pos))
            using (m.Rotate(yaw: yaw, roll: tilt))
                m.Cylinder(ExplosiveBarrel.Radius, 0.9f, OldTownPaints.Red.Color.Shade(-0.45f), segments: 10, topRadius: ExplosiveBarrel.Radius * 1.25f)
                    .Band(0.45f, OldTownPaints.Yellow.Color.Shade(-0.4f), 0.25f);
    }
}
