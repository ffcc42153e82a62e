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

    public const string Freight = "Freight";

    public static void Register()
    {
        ContentAssets.RegisterOnce(ResourceManager.ProgressionBackgroundsFolder + OldTown, () => OldTownPicture);
        ContentAssets.RegisterOnce(ResourceManager.ProgressionBackgroundsFolder + Freight, () => FreightPicture);
    }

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

    /// <summary>The train job: a red boxcar and the navy engine on the rails between tall sandstone walls.</summary>
    private static Sprite FreightPicture => new("Freight picture", new ShapeArt(size)
        .Add(Shapes.Box(0f, 0f, 160f, 300f), Color.Hex("#5EA8EE"))
        .Add(Shapes.Polygon(new(0f, 0f), new(0f, 260f), new(30f, 250f), new(44f, 170f), new(52f, 0f)), Color.Hex("#C8743F"))
        .Add(Shapes.Polygon(new(160f, 0f), new(160f, 240f), new(128f, 232f), new(114f, 160f), new(108f, 0f)), Color.Hex("#D98A4E"))
        .Add(Shapes.Box(0f, 0f, 160f, 70f), Color.Hex("#E2B77E"))
        .Add(Shapes.Line(62f, 0f, 78f, 120f, 3f) | Shapes.Line(98f, 0f, 82f, 120f, 3f), Color.Hex("#59606E"))
        .Add(Shapes.Box(50f, 40f, 110f, 96f, 4f), Color.Hex("#D8483E"))
        .Add(Shapes.Box(62f, 104f, 98f, 140f, 4f), Color.Hex("#2C3E66"))
        .Add(Shapes.Box(70f, 126f, 90f, 136f, 2f), Color.Hex("#FFC533"))
        .Add(Shapes.Line(0f, 212f, 44f, 200f, 2f) | Shapes.Line(160f, 196f, 116f, 186f, 2f), Color.Hex("#A95F33")));

    /// <summary>A column of three windows on a house front.</summary>
    private static Shape Windows(float x)
    {
        Shape windows = Shapes.Box(x, 120f, x + 22f, 150f, 3f);
        for (int row = 1; row < 3; row++) windows |= Shapes.Box(x, 120f + row * 44f, x + 22f, 150f + row * 44f, 3f);
        return windows;
    }
}
