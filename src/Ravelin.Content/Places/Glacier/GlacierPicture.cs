/*
 * Draws the glacier's menu picture from flat vector shapes and registers it as a content asset
 * under the progression backgrounds folder, keyed by the environment's name.
 */
using Ravelin.Content.Resources;

namespace Ravelin.Content.Places.Glacier;

/// <summary>The outpost on the menu's film strip: the ploughed lane running between walls of ice to the white radar dome.</summary>
public static class GlacierPicture
{
    /// <summary>
    /// The shapes below use absolute coordinates within these bounds, so a new size means redrawing
    /// them too.
    /// </summary>
    private static readonly Vector2 size = new(160f, 300f);

    /// <summary>
    /// The lambda puts off building the sprite until the factory is invoked, since each read of
    /// Picture makes a new one.
    /// </summary>
    public static void Register() =>
        ContentAssets.RegisterOnce(ResourceManager.ProgressionBackgroundsFolder + GlacierEnvironment.Name, () => Picture);

    /// <summary>
    /// Later shapes cover earlier ones, so the order runs from sky to foreground. Y grows upward
    /// with the horizon at 150: the lane narrows from 120 wide at y 0 to 16 there, centred on x 80.
    /// Many colours repeat GlacierPaints values as literals, so a palette change must be copied
    /// here.
    /// </summary>
    private static Sprite Picture => new("Glacier picture", new ShapeArt(size)
        .Add(Shapes.Box(0f, 0f, 160f, 300f), Color.Hex("#3C7FD8"))
        .Add(Shapes.Box(0f, 150f, 160f, 200f), Color.Hex("#DCE8F3"))
        .Add(Shapes.Polygon(new(0f, 120f), new(0f, 250f), new(22f, 270f), new(40f, 215f), new(55f, 150f)), Color.Hex("#9FD7EC"))
        .Add(Shapes.Polygon(new(160f, 120f), new(160f, 240f), new(140f, 262f), new(122f, 205f), new(105f, 150f)), Color.Hex("#6FB6D9"))
        .Add(Shapes.Polygon(new(8f, 246f), new(22f, 270f), new(32f, 240f)) | Shapes.Polygon(new(128f, 230f), new(140f, 262f), new(152f, 236f)), Color.Hex("#F1F4F7"))
        .Add(Shapes.Box(56f, 150f, 104f, 168f, 2f), Color.Hex("#34476E"))
        .Add(Shapes.Circle(80f, 178f, 22f), Color.Hex("#F1F4F7"))
        .Add(Shapes.Line(60f, 178f, 100f, 178f, 2f), Color.Hex("#BCC7D4"))
        .Add(Shapes.Line(112f, 150f, 112f, 222f, 2f), Color.Hex("#4A5366"))
        .Add(Shapes.Circle(112f, 224f, 3f), Color.Hex("#7FF0FF"))
        .Add(Shapes.Box(0f, 0f, 160f, 150f), Color.Hex("#E4EBF3"))
        .Add(Shapes.Polygon(new(20f, 0f), new(140f, 0f), new(88f, 150f), new(72f, 150f)), Color.Hex("#C9D5E3"))
        .Add(Shapes.Line(58f, 0f, 77f, 150f, 4f) | Shapes.Line(102f, 0f, 83f, 150f, 4f), Color.Hex("#B8C6D8"))
        .Add(Shapes.Box(6f, 60f, 44f, 92f, 4f), Color.Hex("#F0B43C"))
        .Add(Shapes.Box(4f, 90f, 46f, 97f, 3f) | Shapes.Box(120f, 100f, 156f, 106f, 3f), Color.Hex("#EDF2F8"))
        .Add(Shapes.Box(122f, 76f, 154f, 101f, 4f), Color.Hex("#2FA39A"))
        .Add(Shapes.Box(14f, 70f, 24f, 80f) | Shapes.Box(130f, 84f, 140f, 92f), Color.Hex("#FFE3A0")));
}
