namespace Ravelin.Content.Places.OldTown;

/// <summary>The street's floor: paving from house to house, worn slabs scattered on it and kerbs along both pavements.</summary>
public static class StreetPaving
{
    private const float SlabsPerUnit = 3.5f;
    private const float JointSpacing = 2f;
    private const float KerbWidth = 1.4f, KerbHeight = 0.18f;
    private const float SlabThickness = 0.02f, SlabStep = 0.005f;

    /// <summary>Paving from z = <paramref name="from"/> to <paramref name="to"/>, <paramref name="halfWidth"/> either side of x = 0.</summary>
    public static void Floor(MeshBuilder m, float from, float to, float halfWidth, int look)
    {
        float length = to - from;
        m.Box(new Vector3(2f * halfWidth + 14f, 0.2f, length), OldTownPaints.Paving, new Vector3(0f, -0.1f, from + length * 0.5f));
        int slabs = (int)(length * SlabsPerUnit);
        for (int i = 0; i < slabs; i++)
        {
            // Fixed by the index, so the street looks the same every time.
            int k = i + look * 7;
            float x = ((k * 37) % 19 / 19f - 0.5f) * 2f * (halfWidth - 0.8f);
            float z = from + (i + 0.5f) / SlabsPerUnit;
            Paint paint = k % 3 == 0 ? OldTownPaints.SlabLight : OldTownPaints.Slab;
            // Slabs overlap here and there: each lies a few millimetres higher or lower than its neighbours, so no two
            // tops share a plane and flicker into stripes.
            float thickness = SlabThickness + k % 5 * SlabStep;
            m.Box(new Vector3(0.9f + k % 4 * 0.2f, thickness, 0.6f + k % 3 * 0.15f), paint, new Vector3(x, thickness * 0.5f, z));
        }
        Joints(m, from, to, halfWidth);
    }

    /// <summary>Dark seams across the street every few steps and a gutter down its middle, so the paving reads as laid stone.</summary>
    private static void Joints(MeshBuilder m, float from, float to, float halfWidth)
    {
        for (float z = from + JointSpacing * 0.5f; z < to; z += JointSpacing)
            m.Box(new Vector3(2f * halfWidth, 0.015f, 0.06f), OldTownPaints.StoneDark.Color.Shade(-0.2f), new Vector3(0f, 0.008f, z));
        m.Box(new Vector3(0.35f, 0.012f, to - from), OldTownPaints.StoneDark, new Vector3(0f, 0.006f, (from + to) * 0.5f));
    }

    /// <summary>A raised kerb and pavement along each side of the street.</summary>
    public static void Kerbs(MeshBuilder m, float from, float to, float halfWidth)
    {
        float length = to - from;
        for (float side = -1f; side <= 1f; side += 2f)
        {
            m.Box(new Vector3(KerbWidth, KerbHeight, length), OldTownPaints.Kerb, new Vector3(side * (halfWidth - 0.1f), KerbHeight * 0.5f, from + length * 0.5f), bevel: 0.03f);
            m.Box(new Vector3(0.12f, KerbHeight + 0.01f, length), OldTownPaints.StoneDark, new Vector3(side * (halfWidth - 0.1f - KerbWidth * 0.5f), KerbHeight * 0.5f, from + length * 0.5f));
        }
    }
}
