namespace Ravelin.Content.Factions;

/// <summary>
/// An organisation's mark as layers of shapes on a square 100 units wide: drawn alone as its logo, and small in the
/// corner of its bosses' faces, so that the mission card and the map show whose boss waits at the end.
/// </summary>
public sealed class FactionMark(string name, params (Shape Shape, Color Color)[] layers)
{
    public const float Side = 100f;

    public Sprite Sprite => field ??= new Sprite(name, Draw(new ShapeArt(Side, Side), Vector2.Zero, Side));

    /// <summary>Paints the mark into <paramref name="art"/>, its bottom left at <paramref name="corner"/>, <paramref name="size"/> wide.</summary>
    public ShapeArt Draw(ShapeArt art, Vector2 corner, float size)
    {
        float scale = size / Side;
        foreach ((Shape shape, Color color) in layers) art.Add(new Scaled(shape, scale).Move(corner), color);
        return art;
    }

    private sealed class Scaled(Shape inner, float scale) : Shape
    {
        public override float Distance(Vector2 p) => inner.Distance(p / scale) * scale;
    }
}
