/*
 * Builds the UI's icon sprites from combined shapes on first use and shares them afterwards. A
 * property passes its name and a drawing delegate to Get, which paints one white layer on the
 * square, or straight to GetArt when it brings coloured layers of its own. GetArt runs the
 * delegate when the name is not yet in the shared dictionary. Coordinates start at the bottom left
 * with Y upwards.
 */
namespace Ravelin.Engine.UI;

/// <summary>
/// The icons of the UI, drawn as shapes (never letters) in a 100-unit square and painted at the size they are shown.
/// Most are white, for an image to tint; the coin and the money note carry their own colours.
/// </summary>
public static class Icons
{
    /// <summary>
    /// The drawings use literal coordinates from 0 to 100, so changing this alone resizes the
    /// square around them without scaling them.
    /// </summary>
    private const float S = 100f;
    private const float Stroke = 15f;

    private static readonly Dictionary<string, Sprite> made = [];

    public static Sprite Pause => Get(nameof(Pause), static () =>
        Shapes.Box(26f, 18f, 43f, 82f, 5f) | Shapes.Box(57f, 18f, 74f, 82f, 5f));

    public static Sprite Play => Get(nameof(Play), static () =>
        Shapes.Polygon(new(32f, 20f), new(32f, 80f), new(80f, 50f)).Grow(5f));

    public static Sprite Close => Get(nameof(Close), static () =>
        Shapes.Line(26f, 26f, 74f, 74f, Stroke) | Shapes.Line(26f, 74f, 74f, 26f, Stroke));

    public static Sprite Check => Get(nameof(Check), static () =>
        Shapes.Line(20f, 52f, 40f, 30f, Stroke) | Shapes.Line(40f, 30f, 80f, 72f, Stroke));

    public static Sprite Plus => Get(nameof(Plus), static () =>
        Shapes.Line(50f, 20f, 50f, 80f, Stroke) | Shapes.Line(20f, 50f, 80f, 50f, Stroke));

    public static Sprite Arrow => Get(nameof(Arrow), static () =>
        Shapes.Line(18f, 50f, 62f, 50f, Stroke) | Shapes.Polygon(new(54f, 22f), new(84f, 50f), new(54f, 78f)).Grow(3f));

    /// <summary>
    /// The circles' overlap ends near y = 49.7 at the bottom; the triangle's top edge at 56 lies
    /// above that, so no hole opens between the lobes.
    /// </summary>
    public static Sprite Heart => Get(nameof(Heart), static () =>
        Shapes.Circle(33f, 62f, 21f) | Shapes.Circle(67f, 62f, 21f)
        | Shapes.Polygon(new(14.5f, 56f), new(85.5f, 56f), new(50f, 14f)).Grow(2f));

    public static Sprite Star => Get(nameof(Star), static () => Shapes.Star(new Vector2(50f, 48f), 44f, 19f).Grow(3f));

    /// <summary>
    /// The grown copy's edge is a band 5 thick centred 13 inside the outline, so the cut leaves a
    /// groove from 10.5 to 15.5 deep around a solid middle.
    /// </summary>
    public static Sprite Shield => Get(nameof(Shield), static () =>
        ShieldShape() - ShieldShape().Grow(-13f).Edge(5f));

    /// <summary>
    /// The upper half of a ring, from radius 14.5 to 25.5, stands on two legs 11 thick that
    /// continue its ends at x = 30 and 70. The outer brackets matter: minus binds tighter than the
    /// bar, so without them the keyhole would be cut from the legs alone.
    /// </summary>
    public static Sprite Lock => Get(nameof(Lock), static () =>
        (Shapes.Box(20f, 10f, 80f, 56f, 8f)
            | (Shapes.Circle(50f, 62f, 20f).Edge(11f) & Shapes.HalfPlane(new(0f, 62f), new(100f, 62f)))
            | Shapes.Line(30f, 50f, 30f, 62f, 11f) | Shapes.Line(70f, 50f, 70f, 62f, 11f))
        - (Shapes.Circle(50f, 38f, 7f) | Shapes.Box(46.5f, 20f, 53.5f, 36f, 2f)));

    public static Sprite Gear => Get(nameof(Gear), static () => GearShape() - Shapes.Circle(50f, 50f, 13f));

    public static Sprite SoundOn => Get(nameof(SoundOn), static () =>
        Speaker() | Wave(17f) | Wave(32f));

    public static Sprite Crosshair => Get(nameof(Crosshair), static () =>
        Shapes.Circle(50f, 50f, 30f).Edge(8f) | Shapes.Line(50f, 2f, 50f, 26f, 8f) | Shapes.Line(50f, 74f, 50f, 98f, 8f)
        | Shapes.Line(2f, 50f, 26f, 50f, 8f) | Shapes.Line(74f, 50f, 98f, 50f, 8f));

    /// <summary>A gold coin with a raised rim and a star.</summary>
    public static Sprite Coin => GetArt(nameof(Coin), static () => new ShapeArt(S, S)
        .Add(Shapes.Circle(50f, 50f, 47f), Color.Hex("#C98A12"))
        .Add(Shapes.Circle(50f, 53f, 43f), UiPalette.Gold)
        .Add(Shapes.Circle(50f, 53f, 33f).Edge(4f), Color.Hex("#E9A820"))
        .Add(Shapes.Star(new Vector2(50f, 52f), 20f, 9f).Grow(1.5f), Color.Hex("#FFE58A")));

    /// <summary>A green bank note with a darker seal in the middle.</summary>
    public static Sprite Money => GetArt(nameof(Money), static () => new ShapeArt(130f, 80f)
        .Add(Shapes.Box(4f, 6f, 126f, 76f, 7f), UiPalette.Green)
        .Add(Shapes.Box(14f, 15f, 116f, 67f, 4f).Edge(4f), Color.Hex("#2FAE47"))
        .Add(Shapes.Circle(65f, 41f, 17f), Color.Hex("#1E8A38"))
        .Add(Shapes.Circle(30f, 41f, 5f) | Shapes.Circle(100f, 41f, 5f), Color.Hex("#2FAE47")));

    private static Shape ShieldShape() =>
        Shapes.Polygon(new(16f, 82f), new(50f, 92f), new(84f, 82f), new(80f, 42f), new(50f, 8f), new(20f, 42f)).Grow(3f);

    /// <summary>
    /// One tooth is repeated every 45 degrees. It starts 26 from the centre, inside the disc's
    /// radius of 31, so no gap shows at its root.
    /// </summary>
    private static Shape GearShape()
    {
        Shape gear = Shapes.Circle(50f, 50f, 31f);
        var center = new Vector2(50f, 50f);
        for (int i = 0; i < 8; i++) gear |= Shapes.Box(42f, 76f, 58f, 96f, 4f).Turn(i * 45f, center);
        return gear;
    }

    private static Shape Speaker() =>
        Shapes.Box(12f, 36f, 34f, 64f, 3f) | Shapes.Polygon(new(28f, 36f), new(54f, 14f), new(54f, 86f), new(28f, 64f)).Grow(2f);

    /// <summary>
    /// An arc about (52, 50), from radius + 3.5 to radius + 12.5: 17 gives 20.5 to 29.5. The two
    /// slanted half planes keep a wedge opening to the right, about 46 degrees up and down;
    /// swapping the points of either would keep its other side.
    /// </summary>
    private static Shape Wave(float radius) =>
        Shapes.Circle(52f, 50f, radius + 8f).Edge(9f) & Shapes.HalfPlane(new(60f, 100f), new(60f, 0f))
        & Shapes.HalfPlane(new(52f, 50f), new(100f, 0f)) & Shapes.HalfPlane(new(100f, 100f), new(52f, 50f));

    private static Sprite Get(string name, Func<Shape> shape) =>
        GetArt(name, () => new ShapeArt(S, S).Add(shape(), Color.White));

    /// <summary>
    /// The name is both the cache key and the sprite's name, so two icons sharing one would both
    /// show whichever was drawn first.
    /// </summary>
    private static Sprite GetArt(string name, Func<ShapeArt> art)
    {
        if (!made.TryGetValue(name, out Sprite? sprite)) made[name] = sprite = new Sprite(name, art());
        return sprite;
    }
}
