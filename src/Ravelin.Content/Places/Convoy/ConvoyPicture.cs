/*
 * Paints the place's menu picture from flat shapes and registers it under a key ending in
 * ConvoyEnvironment.Name, so a new name there changes the key as well.
 */
using Ravelin.Content.Resources;

namespace Ravelin.Content.Places.Convoy;

/// <summary>
/// The hauler's picture on the menu's film strip, under "Textures/ProgressionBackgrounds/": a giant cab with glowing
/// windows coming down a highway at dusk, the sun low behind a mesa.
/// </summary>
public static class ConvoyPicture
{
    private static readonly Vector2 size = new(160f, 300f);

    /// <summary>
    /// Hands over a lambda, not a sprite: Picture keeps no cache, so the drawing is built each time
    /// the lambda runs.
    /// </summary>
    public static void Register() =>
        ContentAssets.RegisterOnce(ResourceManager.ProgressionBackgroundsFolder + ConvoyEnvironment.Name, () => Picture);

    /// <summary>
    /// Order matters, as later shapes cover earlier ones. The backdrop boxes all start at y = 0 and
    /// end at 300, 200, 170 and 150, so rose shows only from 170 to 200, and the sand hides the
    /// foot of the sun, which reaches down to 146.
    /// </summary>
    private static Sprite Picture => new("Convoy picture", new ShapeArt(size)
        .Add(Shapes.Box(0f, 0f, 160f, 300f), Color.Hex("#3A3C82"))
        .Add(Shapes.Box(0f, 0f, 160f, 200f), Color.Hex("#C9708A"))
        .Add(Shapes.Box(0f, 0f, 160f, 170f), Color.Hex("#F6A274"))
        .Add(Shapes.Circle(118f, 168f, 22f), Color.Hex("#FFE9A8"))
        .Add(Shapes.Polygon(new(0f, 150f), new(20f, 176f), new(70f, 178f), new(84f, 150f)), Color.Hex("#A8708A"))
        .Add(Shapes.Box(0f, 0f, 160f, 150f), Color.Hex("#D99A6C"))
        .Add(Shapes.Polygon(new(20f, 0f), new(140f, 0f), new(86f, 150f), new(74f, 150f)), Color.Hex("#4A4A5E"))
        .Add(Shapes.Line(80f, 0f, 80f, 140f, 3f), Color.Hex("#FFB347"))
        .Add(Shapes.Box(38f, 30f, 122f, 118f, 6f), Color.Hex("#3B4254"))
        .Add(Shapes.Box(46f, 84f, 76f, 106f, 3f) | Shapes.Box(84f, 84f, 114f, 106f, 3f), Color.Hex("#FFE9A8"))
        .Add(Shapes.Box(38f, 62f, 122f, 70f), Color.Hex("#F2A541"))
        .Add(Shapes.Box(50f, 120f, 110f, 126f), Color.Hex("#FFB347"))
        .Add(Shapes.Line(32f, 40f, 32f, 128f, 6f) | Shapes.Line(128f, 40f, 128f, 128f, 6f), Color.Hex("#D8DEE9"))
        .Add(Shapes.Box(30f, 18f, 54f, 40f, 8f) | Shapes.Box(106f, 18f, 130f, 40f, 8f), Color.Hex("#262A33")));
}
