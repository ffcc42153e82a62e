using Ravelin.Content.Resources;

namespace Ravelin.Content.Screens.Menu;

/// <summary>
/// The pictures of the missions on the menu's film strip, under "Textures/ProgressionBackgrounds/": each a little
/// painting of its place, upright like the strip's side frames.
/// </summary>
public static class MissionPictures
{
    public const string OldTown = "OldTown";
    public const string Freight = "Freight";

    private static readonly Vector2 size = new(160f, 300f);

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

    /// <summary>The freight line: a red and yellow train running off between sandstone walls under a hot blue sky.</summary>
    private static Sprite FreightPicture => new("Freight picture", new ShapeArt(size)
        .Add(Shapes.Box(0f, 0f, 160f, 300f), Color.Hex("#4F9BEA"))
        .Add(Shapes.Box(0f, 0f, 160f, 160f), Color.Hex("#F1D8B4"))
        .Add(Shapes.Polygon(new(0f, 0f), new(0f, 270f), new(30f, 250f), new(44f, 190f), new(60f, 150f), new(62f, 0f)), Color.Hex("#D98B4E"))
        .Add(Shapes.Polygon(new(160f, 0f), new(160f, 250f), new(132f, 230f), new(118f, 170f), new(100f, 150f), new(98f, 0f)), Color.Hex("#C4723E"))
        .Add(Shapes.Box(0f, 196f, 40f, 204f) | Shapes.Box(120f, 180f, 160f, 188f), Color.Hex("#B35F34"))
        .Add(Shapes.Polygon(new(30f, 0f), new(130f, 0f), new(86f, 150f), new(74f, 150f)), Color.Hex("#E2B77E"))
        .Add(Shapes.Polygon(new(58f, 0f), new(102f, 0f), new(82f, 150f), new(78f, 150f)), Color.Hex("#9C8F84"))
        .Add(Shapes.Polygon(new(44f, 20f), new(116f, 20f), new(104f, 92f), new(56f, 92f)), Color.Hex("#D8343C"))
        .Add(Shapes.Box(50f, 50f, 110f, 58f), Color.Hex("#F7F2E8"))
        .Add(Shapes.Polygon(new(62f, 100f), new(98f, 100f), new(94f, 140f), new(66f, 140f)), Color.Hex("#FFC533"))
        .Add(Shapes.Box(72f, 126f, 88f, 136f, 2f), Color.Hex("#2E3A59"))
        .Add(Shapes.Line(140f, 60f, 140f, 120f, 8f) | Shapes.Line(140f, 96f, 152f, 104f, 6f), Color.Hex("#4E9A5B")));

    /// <summary>A column of three windows on a house front.</summary>
    private static Shape Windows(float x)
    {
        Shape windows = Shapes.Box(x, 120f, x + 22f, 150f, 3f);
        for (int row = 1; row < 3; row++) windows |= Shapes.Box(x, 120f + row * 44f, x + 22f, 150f + row * 44f, 3f);
        return windows;
    }
}
