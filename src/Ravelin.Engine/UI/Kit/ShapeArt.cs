namespace Ravelin.Engine.UI;

/// <summary>
/// A picture made of coloured shapes painted one over another, in sprite units with the origin at the bottom left.
/// Edges are smoothed over one pixel of the density it is painted at.
/// </summary>
public sealed class ShapeArt(Vector2 size)
{
    private readonly List<(Shape Shape, Color Color)> layers = [];

    public Vector2 Size { get; } = size;

    public ShapeArt(float width, float height) : this(new Vector2(width, height)) { }

    public ShapeArt Add(Shape shape, Color color)
    {
        layers.Add((shape, color));
        return this;
    }

    /// <summary>Paints the picture over the whole texture, stretched to its pixel size.</summary>
    public void Rasterise(Texture into)
    {
        float unitsPerPixelX = Size.X / into.Width, unitsPerPixelY = Size.Y / into.Height;
        float pixelsPerUnit = 1f / MathF.Max(unitsPerPixelX, unitsPerPixelY);
        for (int y = 0; y < into.Height; y++)
        {
            float py = Size.Y - (y + 0.5f) * unitsPerPixelY;
            for (int x = 0; x < into.Width; x++)
            {
                var p = new Vector2((x + 0.5f) * unitsPerPixelX, py);
                into.SetPixel(x, y, ColourAt(p, pixelsPerUnit));
            }
        }
        into.Changed();
    }

    private Color ColourAt(Vector2 p, float pixelsPerUnit)
    {
        float r = 0f, g = 0f, b = 0f, a = 0f;
        foreach (var (shape, color) in layers)
        {
            float coverage = Num.Clamp01(0.5f - shape.Distance(p) * pixelsPerUnit) * color.A;
            if (coverage <= 0f) continue;
            float keep = a * (1f - coverage);
            float outA = coverage + keep;
            r = (color.R * coverage + r * keep) / outA;
            g = (color.G * coverage + g * keep) / outA;
            b = (color.B * coverage + b * keep) / outA;
            a = outA;
        }
        return new Color(r, g, b, a);
    }
}
