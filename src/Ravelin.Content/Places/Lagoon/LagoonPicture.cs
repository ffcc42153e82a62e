/*
 * Draws the lagoon mission's film-strip picture and registers it under the progression folder plus
 * the given mission name. LagoonEnvironment calls Register along with its own registration, and
 * the sprite is built only when the registered function runs.
 */
using Ravelin.Content.Resources;

namespace Ravelin.Content.Places.Lagoon;

/// <summary>The lagoon mission's picture on the film strip: a channel between palm islets to the lighthouse isle.</summary>
public static class LagoonPicture
{
    private static readonly Vector2 size = new(160f, 300f);

    public static void Register(string mission) =>
        ContentAssets.RegisterOnce(ResourceManager.ProgressionBackgroundsFolder + mission, () => Picture);

    /// <summary>
    /// Order sets what hides what: the channel goes over the deep water, and each palm's crown over
    /// the tip of its trunk, as at (24, 150) under the circle centred on (24, 152). The channel
    /// narrows from 100 units to 20 around x = 80, and the boats shrink with it from 28 wide to 16.
    /// </summary>
    private static Sprite Picture => new("Lagoon picture", new ShapeArt(size)
        .Add(Shapes.Box(0f, 0f, 160f, 300f), Color.Hex("#3A9BEA"))
        .Add(Shapes.Box(0f, 150f, 160f, 170f), Color.Hex("#CDEFF5"))
        .Add(Shapes.Polygon(new(40f, 150f), new(62f, 200f), new(98f, 200f), new(120f, 150f)), Color.Hex("#5C5A66"))
        .Add(Shapes.Box(74f, 200f, 86f, 250f), Color.Hex("#F6F3EC"))
        .Add(Shapes.Box(74f, 218f, 86f, 228f), Color.Hex("#2F6FD6"))
        .Add(Shapes.Box(0f, 0f, 160f, 150f), Color.Hex("#1C93AE"))
        .Add(Shapes.Polygon(new(30f, 0f), new(130f, 0f), new(90f, 150f), new(70f, 150f)), Color.Hex("#2BB7C7"))
        .Add(Shapes.Circle(14f, 95f, 22f) | Shapes.Circle(150f, 60f, 26f), Color.Hex("#F3DFAE"))
        .Add(Shapes.Line(14f, 100f, 24f, 150f, 5f) | Shapes.Line(150f, 66f, 138f, 120f, 5f), Color.Hex("#8A5A34"))
        .Add(Shapes.Circle(24f, 152f, 15f) | Shapes.Circle(138f, 122f, 15f), Color.Hex("#3F9B52"))
        .Add(Shapes.Box(66f, 30f, 94f, 58f, 6f), Color.Hex("#2F6FD6"))
        .Add(Shapes.Box(72f, 92f, 88f, 106f, 4f), Color.Hex("#D8403A"))
        .Add(Shapes.Line(80f, 10f, 80f, 28f, 4f), Color.Hex("#EAFBFF")));
}
