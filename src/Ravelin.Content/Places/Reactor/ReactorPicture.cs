/*
 * Draws the hall as flat layered shapes and registers the sprite under the progression backgrounds
 * folder, keyed by the environment's name; ReactorEnvironment.Register calls in here.
 */
using Ravelin.Content.Resources;

namespace Ravelin.Content.Places.Reactor;

/// <summary>The reactor on the menu's film strip: the railed walkway over green coolant, running up to the banded core.</summary>
public static class ReactorPicture
{
    /// <summary>
    /// The shapes below use literal coordinates on this 160 by 300 canvas, so a new size needs them
    /// redrawn too.
    /// </summary>
    private static readonly Vector2 size = new(160f, 300f);

    /// <summary>
    /// Passing a lambda leaves the drawing until the asset is asked for.
    /// </summary>
    public static void Register() =>
        ContentAssets.RegisterOnce(ResourceManager.ProgressionBackgroundsFolder + ReactorEnvironment.Name, () => Picture);

    /// <summary>
    /// Order matters: wall, pool, core, then the walkway over the core's foot. Y runs upwards, so
    /// the deck narrows from 100 wide at 0 to 20 at 130.
    /// </summary>
    private static Sprite Picture => new("Reactor picture", new ShapeArt(size)
        .Add(Shapes.Box(0f, 0f, 160f, 300f), Color.Hex("#46587A"))
        .Add(Shapes.Box(0f, 0f, 160f, 130f), Color.Hex("#36E8B5"))
        .Add(Shapes.Line(0f, 40f, 60f, 60f, 4f) | Shapes.Line(160f, 80f, 110f, 95f, 4f), Color.Hex("#A8FFE4"))
        .Add(Shapes.Box(40f, 120f, 120f, 240f, 14f), Color.Hex("#C8D0DA"))
        .Add(Shapes.Box(40f, 150f, 120f, 160f) | Shapes.Box(40f, 190f, 120f, 200f), Color.Hex("#5CFFD0"))
        .Add(Shapes.Polygon(new(30f, 0f), new(130f, 0f), new(90f, 130f), new(70f, 130f)), Color.Hex("#7A8594"))
        .Add(Shapes.Line(30f, 20f, 70f, 140f, 4f) | Shapes.Line(130f, 20f, 90f, 140f, 4f), Color.Hex("#FFC533"))
        .Add(Shapes.Box(8f, 130f, 34f, 290f, 6f), Color.Hex("#C8D0DA"))
        .Add(Shapes.Box(8f, 170f, 34f, 178f) | Shapes.Box(8f, 220f, 34f, 228f), Color.Hex("#5CFFD0"))
        .Add(Shapes.Box(140f, 200f, 150f, 230f) | Shapes.Box(140f, 250f, 150f, 280f), Color.Hex("#8EEBFF")));
}
