/*
 * Models a shop window from boxes: a stone base, then glass, frame bars and glint, placed in a
 * space raised to the base's top. The mesh is built on first read and kept.
 */
namespace Ravelin.Content.Places.OldTown;

/// <summary>A free-standing glass pane in a painted frame, split in four, with a glint across the glass.</summary>
public static class ShopWindow
{
    public const float Width = 2.2f, Height = 2f;
    private const float Bar = 0.1f;

    public static Mesh Mesh => field ??= OldTownMeshes.Made("Shop window", Build);

    public static void Build(MeshBuilder m)
    {
        m.Box(new Vector3(Width + 0.3f, 0.4f, 0.35f), OldTownPaints.StoneDark, new Vector3(0f, 0.2f, 0f), bevel: 0.03f);
        using (m.Offset(0f, 0.4f, 0f))
        {
            m.Box(new Vector3(Width - Bar, Height - Bar, 0.04f), OldTownPaints.GlassLight, new Vector3(0f, Height * 0.5f, 0f));
            // A step of 1 also visits side 0, which adds the middle bars: uprights at x -1.1, 0
            // and 1.1, rails at heights 0, 1 and 2.
            for (float side = -1f; side <= 1f; side += 1f)
            {
                m.Box(new Vector3(Bar, Height, 0.12f), OldTownPaints.Canvas(0), new Vector3(side * Width * 0.5f, Height * 0.5f, 0f), bevel: 0.02f);
                m.Box(new Vector3(Width, Bar, 0.12f), OldTownPaints.Canvas(0), new Vector3(0f, Height * (0.5f + side * 0.5f), 0f), bevel: 0.02f);
            }
            // The glint floats 0.005 in front of the glass's -z face, so the two surfaces never
            // share a plane.
            using (m.Offset(-0.3f, Height * 0.55f, -0.03f))
            using (m.Rotate(roll: -35f))
            {
                m.Box(new Vector3(0.12f, 1.1f, 0.01f), OldTownPaints.Frame);
                m.Box(new Vector3(0.05f, 0.8f, 0.01f), OldTownPaints.Frame, new Vector3(0.22f, 0f, 0f));
            }
        }
    }
}
