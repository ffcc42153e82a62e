namespace Ravelin.Content.Places.Foundry;

/// <summary>
/// The works that stand beside the casting hall's lane, each drawn into the painted mesh and the glowing one: an arc
/// furnace with its electrodes and glowing door, a conveyor line carrying hot billets, and a ladle on its stand among
/// glowing slag. <paramref name="side"/> is -1 for the left of the lane and 1 for the right; the fronts face the lane.
/// </summary>
public static class FoundryMachines
{
    /// <summary>A squat furnace on a firebrick plinth: a banded shell, a domed lid with three electrodes, a glowing door.</summary>
    public static void ArcFurnace(MeshBuilder m, MeshBuilder glow, Vector3 at, float side)
    {
        m.Box(new Vector3(8f, 1.2f, 8f), FoundryPaints.Firebrick, at + new Vector3(0f, 0.6f, 0f), bevel: 0.08f);
        m.Box(new Vector3(8.1f, 0.25f, 8.1f), FoundryPaints.Lane, at + new Vector3(0f, 1.1f, 0f));
        m.Cylinder(3.2f, 3.6f, FoundryPaints.Furnace, segments: 14, bottom: at + new Vector3(0f, 1.2f, 0f))
            .Band(at: 0.2f, FoundryPaints.SteelDark, width: 0.25f).Band(at: 0.75f, FoundryPaints.SteelDark, width: 0.25f);
        m.Cylinder(3.4f, 1.2f, FoundryPaints.FurnaceLight, segments: 14, topRadius: 1.8f, bottom: at + new Vector3(0f, 4.8f, 0f));
        for (int i = 0; i < 3; i++)
        {
            float angle = i * MathF.Tau / 3f + 0.5f;
            Vector3 foot = at + new Vector3(MathF.Cos(angle) * 0.9f, 6f, MathF.Sin(angle) * 0.9f);
            m.Cylinder(0.28f, 3.4f, FoundryPaints.Soot, segments: 6, bottom: foot).Band(at: 0.85f, FoundryPaints.SteelLight, width: 0.3f);
            glow.Cylinder(0.3f, 0.15f, FoundryPaints.MoltenHot, segments: 6, bottom: foot - new Vector3(0f, 0.05f, 0f));
        }
        m.Box(new Vector3(0.5f, 6f, 0.5f), FoundryPaints.Girder, at + new Vector3(side * 2.6f, 7f, -2.6f));
        m.Box(new Vector3(0.4f, 0.5f, 4f), FoundryPaints.Girder, at + new Vector3(side * 2.6f, 9.8f, -0.8f));
        Vector3 door = at + new Vector3(-side * 3.05f, 2.6f, 0f);
        m.Box(new Vector3(0.5f, 1.8f, 2.4f), FoundryPaints.SteelDark, door, bevel: 0.05f);
        glow.Box(new Vector3(0.12f, 1.2f, 1.8f), FoundryPaints.Molten, door - new Vector3(side * 0.26f, 0f, 0f));
        glow.Box(new Vector3(0.13f, 0.5f, 1.2f), FoundryPaints.MoltenHot, door - new Vector3(side * 0.27f, 0.2f, 0f));
        using (m.Offset(at + new Vector3(-side * 3.6f, 1.6f, 2.2f)))
        using (m.Rotate(roll: side * 70f))
            m.Box(new Vector3(0.7f, 1.6f, 0.7f), FoundryPaints.Firebrick);
        glow.Box(new Vector3(1.6f, 0.06f, 1.1f), FoundryPaints.Slag, at + SpoutFoot(side));
    }

    /// <summary>The furnace's fumes over its lid and the sparks where its slag runs out onto the floor.</summary>
    public static void StirArcFurnace(Node parent, Vector3 at, float side)
    {
        FoundryEffects.Fumes(parent, at + new Vector3(0f, 9.6f, 0f));
        FoundryEffects.Sparks(parent, at + SpoutFoot(side));
    }

    private static Vector3 SpoutFoot(float side) => new(-side * 4.3f, 0.02f, 2.4f);

    /// <summary>
    /// A conveyor line along the lane on legs, its belt running between guard rails, hot billets riding it and a
    /// hood over its far end that breathes out their glow.
    /// </summary>
    public static void Conveyor(MeshBuilder m, MeshBuilder glow, float x, float from, float to, int look)
    {
        const float BeltY = 1.3f, BeltWidth = 1.8f;
        float mid = (from + to) * 0.5f, length = to - from, side = MathF.Sign(x);
        m.Box(new Vector3(BeltWidth + 0.4f, 0.35f, length), FoundryPaints.Steel, new Vector3(x, BeltY - 0.25f, mid));
        m.Box(new Vector3(BeltWidth, 0.08f, length), FoundryPaints.Belt, new Vector3(x, BeltY - 0.04f, mid));
        foreach (float edge in new[] { -1f, 1f })
        {
            m.Box(new Vector3(0.12f, 0.35f, length), FoundryPaints.Lane, new Vector3(x + edge * (BeltWidth * 0.5f + 0.15f), BeltY + 0.1f, mid));
            for (float z = from + 1f; z < to; z += 2.5f)
                m.Box(new Vector3(0.18f, BeltY - 0.4f, 0.18f), FoundryPaints.SteelDark, new Vector3(x + edge * BeltWidth * 0.45f, (BeltY - 0.4f) * 0.5f, z));
        }
        for (float z = from + 0.6f; z < to; z += 1.2f)
            using (m.Offset(x, BeltY - 0.25f, z))
            using (m.Rotate(roll: 90f))
                m.Cylinder(0.16f, BeltWidth * 1.1f, FoundryPaints.SteelLight, segments: 6, bottom: new Vector3(0f, -BeltWidth * 0.55f, 0f));
        for (float z = from + 1.5f + look % 2; z < to - 1f; z += 3.2f)
        {
            glow.Box(new Vector3(0.7f, 0.45f, 2f), FoundryPaints.HotIngot, new Vector3(x, BeltY + 0.22f, z));
            glow.Box(new Vector3(0.72f, 0.1f, 2.02f), FoundryPaints.MoltenHot, new Vector3(x, BeltY + 0.42f, z));
        }
        float hoodZ = to - 3f;
        m.Box(new Vector3(BeltWidth + 1.2f, 2.4f, 3f), FoundryPaints.FurnaceLight, new Vector3(x, BeltY + 1.6f, hoodZ), bevel: 0.08f);
        m.Box(new Vector3(BeltWidth + 1.3f, 0.3f, 3.1f), FoundryPaints.Lane, new Vector3(x, BeltY + 2.9f, hoodZ));
        m.Cylinder(0.5f, 9f, FoundryPaints.SteelLight, segments: 8, bottom: new Vector3(x + side * 0.6f, BeltY + 3f, hoodZ))
            .Band(at: 0.6f, FoundryPaints.GirderDark, width: 0.3f);
        glow.Box(new Vector3(BeltWidth, 1.1f, 0.1f), FoundryPaints.Molten, new Vector3(x, BeltY + 0.6f, hoodZ - 1.52f));
        for (float z = from + 4f; z < to; z += 8f)
            Pallet(m, new Vector3(x + side * 2.6f, 0f, z));
    }

    /// <summary>Cold billets stacked crosswise on a timber pallet, waiting to be taken away.</summary>
    private static void Pallet(MeshBuilder m, Vector3 at)
    {
        m.Box(new Vector3(2f, 0.2f, 2f), FoundryPaints.Timber, at + new Vector3(0f, 0.1f, 0f));
        for (int layer = 0; layer < 3; layer++)
            for (int i = 0; i < 3; i++)
            {
                float offset = -0.62f + i * 0.62f;
                Vector3 size = layer % 2 == 0 ? new Vector3(1.9f, 0.3f, 0.5f) : new Vector3(0.5f, 0.3f, 1.9f);
                Vector3 place = layer % 2 == 0 ? new Vector3(0f, 0f, offset) : new Vector3(offset, 0f, 0f);
                m.Box(size, FoundryPaints.Ingot, at + place + new Vector3(0f, 0.36f + layer * 0.31f, 0f), bevel: 0.03f);
            }
    }

    /// <summary>A ladle on its stand, brimming with molten iron, and the slag pot and glowing spills beside it.</summary>
    public static void LadleBay(MeshBuilder m, MeshBuilder glow, Vector3 at, float side)
    {
        m.Box(new Vector3(5.5f, 0.6f, 5f), FoundryPaints.SteelDark, at + new Vector3(0f, 0.3f, 0f), bevel: 0.05f);
        foreach (float dz in new[] { -2.3f, 2.3f })
        {
            m.Box(new Vector3(0.7f, 4f, 0.6f), FoundryPaints.Girder, at + new Vector3(0f, 2.6f, dz), bevel: 0.04f);
            m.Box(new Vector3(0.9f, 0.4f, 0.8f), FoundryPaints.Lane, at + new Vector3(0f, 4.6f, dz));
        }
        FoundryCrane.Ladle(m, glow, at + new Vector3(0f, 1.2f, 0f), scale: 1f);
        Vector3 pot = at + new Vector3(-side * 2.8f, 0f, 4.2f);
        m.Cylinder(1.1f, 1.3f, FoundryPaints.Rust, segments: 10, topRadius: 1.4f, bottom: pot).Band(at: 0.8f, FoundryPaints.SteelDark, width: 0.15f);
        glow.Cylinder(1.3f, 0.05f, FoundryPaints.Slag, segments: 10, bottom: pot + new Vector3(0f, 1.18f, 0f));
        foreach ((float dx, float dz, float size) in new[] { (-1.6f, 2.2f, 1.4f), (-0.6f, 5.8f, 0.9f), (1.4f, -3.6f, 1.1f) })
            glow.Cylinder(size, 0.04f, FoundryPaints.Slag, segments: 7, bottom: at + new Vector3(-side * dx, 0.01f, dz));
    }
}
