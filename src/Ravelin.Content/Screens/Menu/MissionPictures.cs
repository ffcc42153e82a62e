using Ravelin.Content.Resources;

namespace Ravelin.Content.Screens.Menu;

/// <summary>
/// The pictures of the missions on the menu's film strip, under "Textures/ProgressionBackgrounds/": each a little
/// painting of its place, upright like the strip's side frames.
/// </summary>
public static class MissionPictures
{
    public const string OldTown = "OldTown";

    private static readonly Vector2 size = new(160f, 300f);

    public static void Register() =>
        ContentAssets.RegisterOnce(ResourceManager.ProgressionBackgroundsFolder + OldTown, () => OldTownPicture);

    /// <summary>The old town: a pastel street under a blue sky running to the teal dome, a palm leaning in.</summary>
    private static Sprite OldTownPicture => new("Old town picture", new ShapeArt(size)
        .Add(Shapes.Box(0f, 0f, 160f, 300f), Color.Hex("#5EA8EE"))
        .Add(Shapes.Box(0f, 0f, 160f, 150f), Color.Hex("#D6E5F3"))
        .Add(Shapes.Line(80f, 222f, 80f, 250f, 4f), Color.Hex("#FFC533"))
        .Add(Shapes.Circle(80f, 200f, 24f), Color.Hex("#62C5B5"))
        .Add(Shapes.Box(56f, 110f, 104f, 200f), Color.Hex("#F1E4C8"))
        .Add(Shapes.Polygon(new(0f, 40f), new(50f, 90f), new(50f, 250f), new(0f, 280f)), Color.Hex("#F2A65A"))
        .Add(Shapes.Polygon(new(160f, 40f), new(110f, 90f), new(110f, 240f), new(160f, 270f)), Color.Hex("#8CC9E8"))
        .Add(Windows(10f) | Windows(126f), Color.Hex("#2E3A59"))
        .Add(Shapes.Polygon(new(0f, 0f), new(160f, 0f), new(110f, 90f), new(50f, 90f)), Color.Hex("#AEA69F"))
        .Add(Shapes.Line(34f, 0f, 40f, 150f, 7f), Color.Hex("#8A5A34"))
        .Add(Shapes.Circle(40f, 156f, 20f) | Shapes.Circle(58f, 150f, 14f) | Shapes.Circle(24f, 148f, 14f), Color.Hex("#3FA34D"))
        .Add(Shapes.Line(0f, 232f, 160f, 214f, 2f), Color.Hex("#F7F2E8")));

    /// <summary>A column of three windows on a house front.</summary>
    private static Shape Windows(float x)
    {
        Shape windows = Shapes.Box(x, 120f, x + 22f, 150f, 3f);
        for (int row = 1; row < 3; row++) windows |= Shapes.Box(x, 120f + row * 44f, x + 22f, 150f + row * 44f, 3f);
        return windows;
    }
}
