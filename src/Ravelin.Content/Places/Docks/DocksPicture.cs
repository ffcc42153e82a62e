/*
 * Draws the port's menu picture in code from flat coloured shapes and registers it as a content
 * asset under the place's name. DocksEnvironment.Register calls Register here, which hands over a
 * factory, and that factory reads Picture to build the sprite.
 */
using Ravelin.Content.Resources;

namespace Ravelin.Content.Places.Docks;

/// <summary>
/// The port on the menu's film strip: an orange crane over a navy ship and stacked boxes under the morning sun, the wet
/// quay below with its puddles of sky and the lane's dashes.
/// </summary>
public static class DocksPicture
{
    /// <summary>
    /// Every coordinate in Picture is in these units, with y growing upwards: the quay starts at 0
    /// and the sun sits at 268.
    /// </summary>
    private static readonly Vector2 size = new(160f, 300f);

    /// <summary>
    /// The key ends in DocksEnvironment.Name, so renaming the place moves its picture's path too.
    /// </summary>
    public static void Register() =>
        ContentAssets.RegisterOnce(ResourceManager.ProgressionBackgroundsFolder + DocksEnvironment.Name, () => Picture);

    /// <summary>
    /// Later shapes paint over earlier ones, so order matters: the crane's legs start at y = 40,
    /// but the quay and its yellow strip, added afterwards, hide them up to 68. Each read builds a
    /// new sprite, as nothing is cached here.
    /// </summary>
    private static Sprite Picture => new("Docks picture", new ShapeArt(size)
        .Add(Shapes.Box(0f, 0f, 160f, 300f), Color.Hex("#3A8AE2"))
        .Add(Shapes.Box(0f, 0f, 160f, 140f), Color.Hex("#D5E6F0"))
        .Add(Shapes.Box(0f, 60f, 160f, 110f), Color.Hex("#2C8DB3"))
        .Add(Shapes.Polygon(new(0f, 70f), new(110f, 70f), new(96f, 126f), new(0f, 126f)), Color.Hex("#253F6A"))
        .Add(Shapes.Box(0f, 120f, 100f, 126f), Color.Hex("#F2F4F6"))
        .Add(Shapes.Box(4f, 126f, 26f, 146f) | Shapes.Box(52f, 126f, 74f, 158f), Color.Hex("#2F6FE0"))
        .Add(Shapes.Box(28f, 126f, 50f, 152f), Color.Hex("#3FB6A8"))
        .Add(Shapes.Box(76f, 126f, 94f, 142f), Color.Hex("#F2B632"))
        .Add(Shapes.Line(118f, 40f, 118f, 200f, 7f) | Shapes.Line(146f, 40f, 146f, 200f, 7f) | Shapes.Line(112f, 200f, 152f, 200f, 8f)
            | Shapes.Line(118f, 200f, 132f, 250f, 5f) | Shapes.Line(146f, 200f, 132f, 250f, 5f) | Shapes.Line(20f, 214f, 160f, 214f, 6f),
            Color.Hex("#F28C28"))
        .Add(Shapes.Line(132f, 250f, 24f, 216f, 2f) | Shapes.Line(52f, 214f, 52f, 176f, 1.5f), Color.Hex("#F2F4F6"))
        .Add(Shapes.Box(42f, 166f, 62f, 176f), Color.Hex("#4E9A5B"))
        .Add(Shapes.Polygon(new(0f, 0f), new(160f, 0f), new(160f, 62f), new(0f, 72f)), Color.Hex("#A4ABB3"))
        .Add(Shapes.Box(0f, 62f, 160f, 68f), Color.Hex("#FFC533"))
        .Add(Shapes.Box(14f, 20f, 74f, 38f, radius: 9f) | Shapes.Box(98f, 10f, 140f, 22f, radius: 6f), Color.Hex("#C6D8E6"))
        .Add(Shapes.Box(78f, 44f, 82f, 56f) | Shapes.Box(79f, 24f, 83f, 34f) | Shapes.Box(80f, 2f, 84f, 14f), Color.Hex("#F1F3F6"))
        .Add(Shapes.Circle(30f, 268f, 15f), Color.Hex("#FFF1B8")));
}
