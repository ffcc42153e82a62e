/*
 * Draws the mission's film-strip picture from flat shapes and registers it under the progression
 * folder plus the mission name that HighwayEnvironment passes in. Registration hands over only a
 * function, so the shapes are put together when that function is called.
 */
using Ravelin.Content.Resources;

namespace Ravelin.Content.Places.Highway;

/// <summary>The highway mission's picture on the menu's film strip: a road running straight to a red mesa at noon.</summary>
public static class HighwayPicture
{
    private static readonly Vector2 size = new(160f, 300f);

    public static void Register(string mission) =>
        ContentAssets.RegisterOnce(ResourceManager.ProgressionBackgroundsFolder + mission, () => Picture);

    /// <summary>
    /// Later shapes cover earlier ones, so the road must follow the sand it lies on. Depth comes
    /// from shrinking: the road narrows from 140 units to 12 around x = 80, and its dashes thin
    /// from 5 to 3.
    /// </summary>
    private static Sprite Picture => new("Highway picture", new ShapeArt(size)
        .Add(Shapes.Box(0f, 0f, 160f, 300f), Color.Hex("#3F8EE8"))
        .Add(Shapes.Box(0f, 150f, 160f, 175f), Color.Hex("#F2D9B0"))
        .Add(Shapes.Polygon(new(20f, 150f), new(30f, 205f), new(120f, 205f), new(135f, 150f)), Color.Hex("#C8744A"))
        .Add(Shapes.Box(30f, 190f, 120f, 205f), Color.Hex("#E0976A"))
        .Add(Shapes.Box(0f, 0f, 160f, 150f), Color.Hex("#E9C58E"))
        .Add(Shapes.Polygon(new(10f, 0f), new(150f, 0f), new(86f, 150f), new(74f, 150f)), Color.Hex("#4A4B57"))
        .Add(Shapes.Line(80f, 10f, 80f, 40f, 5f) | Shapes.Line(80f, 60f, 80f, 85f, 4f) | Shapes.Line(80f, 100f, 80f, 118f, 3f), Color.Hex("#F2C14E"))
        .Add(Shapes.Box(22f, 30f, 34f, 110f, 5f) | Shapes.Box(10f, 65f, 22f, 72f, 3f) | Shapes.Box(10f, 65f, 16f, 90f, 3f), Color.Hex("#5E9B4A"))
        .Add(Shapes.Box(62f, 40f, 98f, 62f, 5f), Color.Hex("#2F6FD6"))
        .Add(Shapes.Box(70f, 95f, 90f, 108f, 3f), Color.Hex("#D8403A")));
}
