/*
 * Draws the steel works' menu picture from flat vector shapes and registers it as a content asset
 * under the progression backgrounds folder, keyed by the environment's name. Registering hands
 * over a factory, so the sprite is built when that factory is called.
 */
using Ravelin.Content.Resources;

namespace Ravelin.Content.Places.Foundry;

/// <summary>The steel works on the menu's film strip: the blast furnace at the end of the hall, its glowing stream and runner, a ladle overhead.</summary>
public static class FoundryPicture
{
    /// <summary>
    /// The shapes below use literal coordinates on this 160 by 300 canvas, so a new size needs them
    /// redrawn too.
    /// </summary>
    private static readonly Vector2 size = new(160f, 300f);

    public static void Register() =>
        ContentAssets.RegisterOnce(ResourceManager.ProgressionBackgroundsFolder + FoundryEnvironment.Name, () => Picture);

    /// <summary>
    /// Each read builds a new sprite. Order matters: the haze fills the canvas first and later
    /// shapes cover it. Y runs upward, so the ladle's cables drop from the crane beam at 262 to its
    /// rim at 238.
    /// </summary>
    private static Sprite Picture => new("Foundry picture", new ShapeArt(size)
        .Add(Shapes.Box(0f, 0f, 160f, 300f), Color.Hex("#E9D2B4"))
        .Add(Shapes.Polygon(new(0f, 0f), new(160f, 0f), new(110f, 120f), new(50f, 120f)), Color.Hex("#BDB3A2"))
        .Add(Shapes.Polygon(new(0f, 20f), new(50f, 120f), new(50f, 230f), new(0f, 290f)), Color.Hex("#D3CBBB"))
        .Add(Shapes.Polygon(new(160f, 20f), new(110f, 120f), new(110f, 230f), new(160f, 290f)), Color.Hex("#D3CBBB"))
        .Add(Shapes.Box(8f, 210f, 40f, 232f, 3f) | Shapes.Box(120f, 210f, 152f, 232f, 3f), Color.Hex("#DDF1FF"))
        .Add(Shapes.Polygon(new(52f, 120f), new(108f, 120f), new(100f, 200f), new(92f, 240f), new(68f, 240f), new(60f, 200f)), Color.Hex("#7F8DA1"))
        .Add(Shapes.Box(56f, 150f, 104f, 160f) | Shapes.Box(60f, 190f, 100f, 198f), Color.Hex("#2F8F9D"))
        .Add(Shapes.Box(74f, 120f, 86f, 140f, 3f), Color.Hex("#FFE27A"))
        .Add(Shapes.Polygon(new(74f, 0f), new(86f, 0f), new(83f, 120f), new(77f, 120f)), Color.Hex("#FFB02E"))
        .Add(Shapes.Line(30f, 0f, 56f, 120f, 4f) | Shapes.Line(130f, 0f, 104f, 120f, 4f), Color.Hex("#FFC533"))
        .Add(Shapes.Line(0f, 262f, 160f, 262f, 7f), Color.Hex("#FFC533"))
        .Add(Shapes.Line(34f, 262f, 34f, 238f, 2f) | Shapes.Line(40f, 262f, 40f, 238f, 2f), Color.Hex("#3C4350"))
        .Add(Shapes.Polygon(new(22f, 238f), new(52f, 238f), new(48f, 204f), new(26f, 204f)), Color.Hex("#4F5A6A"))
        .Add(Shapes.Box(24f, 234f, 50f, 240f, 2f), Color.Hex("#FFB02E")));
}
