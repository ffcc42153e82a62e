namespace Ravelin.Content.Factions;

/// <summary>The Ironclad's mark: a hot orange cog round a soot-black hub with a glowing rivet, ringed in ink.</summary>
public static class IroncladLogo
{
    private static readonly Color Orange = Color.Hex("#FF7A1A");
    private static readonly Color Soot = Color.Hex("#2B2A30");

    private const int Teeth = 8;

    public static FactionMark Mark => field ??= new FactionMark("Ironclad logo",
        (Cog().Grow(5f), UiPalette.Ink),
        (Cog(), Orange),
        (Shapes.Circle(50f, 50f, 21f), Soot),
        (Shapes.Circle(50f, 50f, 8f), Orange));

    public static Sprite Sprite => Mark.Sprite;

    /// <summary>A wheel with square teeth, laid as one outline: each tooth is four corners, its flanks a little splayed.</summary>
    private static Shape Cog()
    {
        const float outer = 44f, root = 34f, toothHalf = 9f, rootHalf = 13.5f;
        var points = new Vector2[Teeth * 4];
        for (int i = 0; i < Teeth; i++)
        {
            float middle = i * 360f / Teeth;
            points[i * 4] = OnCircle(middle - rootHalf, root);
            points[i * 4 + 1] = OnCircle(middle - toothHalf, outer);
            points[i * 4 + 2] = OnCircle(middle + toothHalf, outer);
            points[i * 4 + 3] = OnCircle(middle + rootHalf, root);
        }
        return Shapes.Polygon(points);
    }

    private static Vector2 OnCircle(float degrees, float radius)
    {
        float radians = degrees * MathF.PI / 180f;
        return new Vector2(50f + radius * MathF.Sin(radians), 50f + radius * MathF.Cos(radians));
    }
}
