namespace Ravelin.Content.Characters.Models;

/// <summary>Features some faces add over the shared one: lashes at the eyes' corners and a fuller mouth.</summary>
public static class FaceParts
{
    public static void Lashes(FigureBuilder f, Paint ink)
    {
        using (f.On(Bones.Head))
            for (float side = -1f; side <= 1f; side += 2f)
            {
                using (f.Mesh.Offset(0.14f * side, FigureBody.EyeHeight + 0.045f, FigureBody.FaceFront + 0.03f))
                using (f.Mesh.Rotate(roll: -30f * side))
                    f.Box(Vector3.Zero, new(0.05f, 0.022f, 0.02f), ink, bevel: 0.006f);
            }
    }

    public static void Lips(FigureBuilder f, Paint lips)
    {
        using (f.On(Bones.Head))
            f.Box(new(0f, 1.72f, FigureBody.FaceFront + 0.008f), new(0.11f, 0.035f, 0.03f), lips, bevel: 0.01f);
    }

    /// <summary>A strap worn across the chest from one shoulder to the other hip, tilted by <paramref name="roll"/>.</summary>
    public static void Sash(FigureBuilder f, Paint paint, float roll, float width = 0.06f, float front = 0.172f)
    {
        using (f.On(Bones.Chest))
        using (f.Mesh.Offset(0f, 1.36f, front))
        using (f.Mesh.Rotate(roll: roll))
            f.Box(Vector3.Zero, new(width, 0.5f, 0.02f), paint, bevel: 0.008f);
    }
}
