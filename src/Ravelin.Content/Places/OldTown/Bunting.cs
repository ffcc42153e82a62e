namespace Ravelin.Content.Places.OldTown;

/// <summary>
/// A string of little flags across the street, sagging between two iron masts fixed to the house fronts. It hangs
/// above the lowest roofs, so that the strings right over the fight pass out of the top of the view and only the
/// ones further down the street show, as a canopy of colour in front of the landmark.
/// </summary>
public static class Bunting
{
    private const int Flags = 16;
    private const float Sag = 0.9f;
    private const float MastLength = 2.6f;
    private static readonly Vector2[] flag = [new(-0.22f, 0f), new(0.22f, 0f), new(0f, -0.5f)];

    /// <summary>A string from x = -<paramref name="halfSpan"/> to +<paramref name="halfSpan"/>, tied at <paramref name="high"/>.</summary>
    public static void Build(MeshBuilder m, float halfSpan, float high, int look)
    {
        float step = 2f * halfSpan / Flags;
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.07f, MastLength, 0.07f), OldTownPaints.Iron, new Vector3(side * halfSpan, high + 0.15f - MastLength * 0.5f, 0f));
        for (int i = 0; i <= Flags; i++)
        {
            float t = i / (float)Flags;
            float x = Num.Lerp(-halfSpan, halfSpan, t);
            float y = high - Sag * (1f - (2f * t - 1f) * (2f * t - 1f));
            m.Box(new Vector3(step * 1.02f, 0.03f, 0.03f), OldTownPaints.Iron, new Vector3(x, y, 0f));
            if (i < Flags) m.Extrude(flag, depth: 0.02f, OldTownPaints.Flag(i + look), center: new Vector3(x + step * 0.5f, y - 0.02f, 0f));
        }
    }
}
