namespace Ravelin.Content.Places.Foundry;

/// <summary>
/// The landmark at the end of the works: the blast furnace, a banded tower wider than the lane and taller than the
/// roof's trusses, girdled by its hot-blast ring and fed by great pipes, its taphole pouring a stream of molten iron
/// into a glowing runner that runs toward the lane, and a ladle tipping another stream to one side.
/// </summary>
public static class FoundryBlastFurnace
{
    private const float Distance = 18f;

    /// <summary>Where the pouring ladle stands, from the front of the furnace's floor.</summary>
    private static readonly Vector3 ladleAt = new(-8.5f, 0f, 6f);

    /// <summary>Where its stream lands, from the ladle's stand.</summary>
    private static readonly Vector3 pourFoot = new(2.9f, 0f, 0f);

    /// <summary>Sparks where the taphole's stream and the ladle's stream land, and the furnace's top fuming.</summary>
    public static void Stir(Node parent, float z)
    {
        Vector3 at = new(0f, 0f, z + Distance);
        FoundryEffects.Sparks(parent, at + tapFoot);
        FoundryEffects.Sparks(parent, new Vector3(0f, 0f, z) + ladleAt + pourFoot + new Vector3(0f, 0.8f, 0f));
        FoundryEffects.Fumes(parent, at + new Vector3(0f, 21f, 0f));
    }

    /// <summary>Where the taphole's stream meets the runner, from the furnace's middle.</summary>
    private static readonly Vector3 tapFoot = new(0f, 0.3f, -6.3f);

    /// <summary>Builds the furnace with its front at <paramref name="z"/> plus its distance.</summary>
    public static void Build(MeshBuilder m, MeshBuilder glow, float z)
    {
        Vector3 at = new(0f, 0f, z + Distance);
        Tower(m, glow, at);
        Casthouse(m, glow, at);
        PouringLadle(m, glow, new Vector3(0f, 0f, z) + ladleAt);
        foreach (float side in new[] { -1f, 1f })
            Stove(m, new Vector3(side * 11.5f, 0f, at.Z + 4f));
    }

    /// <summary>The tower on its plinth: a bosh that widens and a stack that narrows to the top, the hot-blast ring round its waist.</summary>
    private static void Tower(MeshBuilder m, MeshBuilder glow, Vector3 at)
    {
        m.Box(new Vector3(16f, 2.5f, 14f), FoundryPaints.Firebrick, at + new Vector3(0f, 1.25f, 0f), bevel: 0.1f);
        m.Box(new Vector3(16.2f, 0.35f, 14.2f), FoundryPaints.Lane, at + new Vector3(0f, 2.4f, 0f));
        m.Cylinder(5f, 5f, FoundryPaints.BlastShell, segments: 16, topRadius: 6.2f, bottom: at + new Vector3(0f, 2.5f, 0f))
            .Band(at: 0.5f, FoundryPaints.Rust, width: 0.4f);
        m.Cylinder(6.2f, 11f, FoundryPaints.BlastShellLight, segments: 16, topRadius: 4.2f, bottom: at + new Vector3(0f, 7.5f, 0f))
            .Band(at: 0.2f, FoundryPaints.Rust, width: 0.35f).Band(at: 0.5f, FoundryPaints.Rust, width: 0.35f)
            .Band(at: 0.8f, FoundryPaints.Rust, width: 0.35f);
        HotSeams(glow, at);
        m.Cylinder(4.3f, 2f, FoundryPaints.Steel, segments: 16, topRadius: 2.6f, bottom: at + new Vector3(0f, 18.5f, 0f));
        m.Cylinder(6.9f, 1.3f, FoundryPaints.Rust, segments: 16, bottom: at + new Vector3(0f, 7f, 0f));
        for (int i = 0; i < 8; i++)
        {
            float angle = MathF.PI * (0.1f + 0.8f * i / 7f);
            Vector3 tuyere = at + new Vector3(MathF.Cos(angle) * 5.6f, 6f, -MathF.Sin(angle) * 5.6f);
            m.Box(new Vector3(0.35f, 1.8f, 0.35f), FoundryPaints.GirderDark, tuyere);
            glow.Box(new Vector3(0.6f, 0.5f, 0.6f), FoundryPaints.MoltenHot, tuyere - new Vector3(0f, 1.1f, 0f));
        }
        foreach (float side in new[] { -1f, 1f })
        {
            using (m.Offset(at + new Vector3(side * 3f, 20f, 0f)))
            using (m.Rotate(roll: side * -35f))
                m.Cylinder(0.9f, 9f, FoundryPaints.SteelLight, segments: 10).Band(at: 0.5f, FoundryPaints.GirderDark, width: 0.4f);
            m.Box(new Vector3(0.8f, 17f, 0.8f), FoundryPaints.Girder, at + new Vector3(side * 7.2f, 11f, -5.5f), bevel: 0.05f);
        }
        SkipIncline(m, at + new Vector3(13f, 0f, -2f), at + new Vector3(3.2f, 21.5f, -1f));
        m.Cylinder(0.35f, 6f, FoundryPaints.SteelDark, segments: 8, bottom: at + new Vector3(-2.2f, 20.5f, 1.5f))
            .Band(at: 0.8f, FoundryPaints.Lane, width: 0.4f);
        glow.Cylinder(0.7f, 2.2f, FoundryPaints.Molten, segments: 8, topRadius: 0f, bottom: at + new Vector3(-2.2f, 26.5f, 1.5f));
        glow.Cylinder(0.4f, 1.3f, FoundryPaints.MoltenHot, segments: 6, topRadius: 0f, bottom: at + new Vector3(-2.2f, 26.5f, 1.5f));
        foreach (float y in new[] { 12f, 17f })
        {
            m.Box(new Vector3(15f, 0.25f, 1.6f), FoundryPaints.SteelLight, at + new Vector3(0f, y, -6.2f));
            m.Box(new Vector3(15f, 0.1f, 0.1f), FoundryPaints.Crane, at + new Vector3(0f, y + 1.1f, -7f));
        }
    }

    /// <summary>
    /// The heat showing through the shell: glowing seams round the bosh and the foot of the stack, and a row of peepholes round
    /// the hearth, so the tower reads hot from the far end of the hall.
    /// </summary>
    private static void HotSeams(MeshBuilder glow, Vector3 at)
    {
        glow.Cylinder(5.75f, 0.45f, FoundryPaints.MoltenDeep, segments: 16, bottom: at + new Vector3(0f, 4.8f, 0f));
        glow.Cylinder(5.45f, 0.3f, FoundryPaints.Molten, segments: 16, bottom: at + new Vector3(0f, 4.1f, 0f));
        glow.Cylinder(5.95f, 0.35f, FoundryPaints.MoltenDeep, segments: 16, bottom: at + new Vector3(0f, 9.4f, 0f));
        for (int i = 0; i < 7; i++)
        {
            float angle = MathF.PI * (0.15f + 0.7f * i / 6f);
            glow.Box(new Vector3(0.7f, 0.9f, 0.7f), FoundryPaints.Molten, at + new Vector3(MathF.Cos(angle) * 5.05f, 3.6f, -MathF.Sin(angle) * 5.05f));
        }
    }

    /// <summary>The skip bridge that hauls ore up to the furnace's top: a yellow truss from the floor to the throat.</summary>
    private static void SkipIncline(MeshBuilder m, Vector3 foot, Vector3 top)
    {
        Vector3 along = top - foot;
        float length = along.Length();
        using (m.Place((foot + top) * 0.5f, Rotations.LookRotation(along, Vectors.Up), Vector3.One))
        {
            foreach (float x in new[] { -0.7f, 0.7f })
                m.Box(new Vector3(0.25f, 0.5f, length), FoundryPaints.Crane, new Vector3(x, 0f, 0f));
            for (float z = -length * 0.5f + 0.8f; z < length * 0.5f; z += 1.6f)
                m.Box(new Vector3(1.6f, 0.18f, 0.18f), FoundryPaints.GirderDark, new Vector3(0f, 0f, z));
        }
        for (float share = 0.25f; share < 0.9f; share += 0.3f)
        {
            Vector3 at = foot + along * share;
            m.Box(new Vector3(0.5f, at.Y, 0.5f), FoundryPaints.Girder, new Vector3(at.X, at.Y * 0.5f, at.Z));
        }
    }

    /// <summary>The taphole's arch and stream, the runner across the casthouse floor and the pool it fills.</summary>
    private static void Casthouse(MeshBuilder m, MeshBuilder glow, Vector3 at)
    {
        Vector3 hole = at + new Vector3(0f, 3.5f, -5.2f);
        m.Box(new Vector3(3.2f, 2.6f, 1.2f), FoundryPaints.Firebrick, hole, bevel: 0.1f);
        glow.Box(new Vector3(1.6f, 1.2f, 0.2f), FoundryPaints.MoltenHot, hole + new Vector3(0f, -0.2f, -0.55f));
        glow.Box(new Vector3(0.7f, 2.4f, 0.7f), FoundryPaints.Molten, hole + new Vector3(0f, -2.1f, -1.1f));
        const float RunnerLength = 12f;
        float runnerZ = at.Z - 6f - RunnerLength * 0.5f;
        foreach (float side in new[] { -1f, 1f })
            m.Box(new Vector3(0.5f, 0.45f, RunnerLength), FoundryPaints.Firebrick, new Vector3(side * 0.9f, 0.22f, runnerZ));
        glow.Box(new Vector3(1.3f, 0.1f, RunnerLength), FoundryPaints.Molten, new Vector3(0f, 0.25f, runnerZ));
        glow.Box(new Vector3(0.5f, 0.11f, RunnerLength), FoundryPaints.MoltenHot, new Vector3(0.15f, 0.26f, runnerZ));
        glow.Cylinder(2.6f, 0.06f, FoundryPaints.MoltenDeep, segments: 12, bottom: new Vector3(0f, 0.02f, at.Z - 6.5f));
        glow.Cylinder(1.6f, 0.07f, FoundryPaints.Molten, segments: 10, bottom: new Vector3(0.4f, 0.03f, at.Z - 6.8f));
    }

    /// <summary>A big ladle tipped on its stand, a glowing stream falling from its lip into a row of moulds.</summary>
    private static void PouringLadle(MeshBuilder m, MeshBuilder glow, Vector3 at)
    {
        foreach (float dz in new[] { -2.6f, 2.6f })
            m.Box(new Vector3(0.8f, 6f, 0.7f), FoundryPaints.Girder, at + new Vector3(0f, 3f, dz), bevel: 0.04f);
        m.Box(new Vector3(1f, 0.6f, 6f), FoundryPaints.Crane, at + new Vector3(0f, 6.2f, 0f), bevel: 0.04f);
        using (m.Offset(at + new Vector3(0f, 4.6f, 0f)))
        using (m.Rotate(roll: -38f))
        using (glow.Offset(at + new Vector3(0f, 4.6f, 0f)))
        using (glow.Rotate(roll: -38f))
            FoundryCrane.Ladle(m, glow, new Vector3(0f, -1.6f, 0f), scale: 1.2f);
        glow.Box(new Vector3(0.5f, 4.4f, 0.5f), FoundryPaints.Molten, at + pourFoot + new Vector3(0f, 2.2f, 0f));
        for (int i = 0; i < 3; i++)
        {
            Vector3 mould = at + new Vector3(3f, 0f, -3f + i * 3f);
            m.Box(new Vector3(2f, 0.8f, 2.4f), FoundryPaints.SteelDark, mould + new Vector3(0f, 0.4f, 0f), bevel: 0.05f);
            glow.Box(new Vector3(1.6f, 0.05f, 2f), i == 1 ? FoundryPaints.MoltenHot : FoundryPaints.Molten, mould + new Vector3(0f, 0.8f, 0f));
        }
    }

    /// <summary>A hot-blast stove beside the furnace: a tall domed drum.</summary>
    private static void Stove(MeshBuilder m, Vector3 at)
    {
        m.Cylinder(2.8f, 17f, FoundryPaints.BlastShellLight, segments: 14, bottom: at)
            .Band(at: 0.15f, FoundryPaints.Girder, width: 0.5f).Band(at: 0.6f, FoundryPaints.Girder, width: 0.5f);
        m.Sphere(2.8f, FoundryPaints.BlastShell, at + new Vector3(0f, 17f, 0f), segments: 14, rings: 6);
    }
}
