/*
 * Draws the street's houses from a fixed table, each as flat rectangles laid through the
 * backdrop's block helper, which also keeps them from taking touches. Build walks the table and
 * House places every part relative to one ground line and the house's own left edge. Later blocks
 * lie over earlier ones, so the wall has to come first.
 */
namespace Ravelin.Content.Startup;

/// <summary>The painted houses down both sides of the street, tall at the edges so that they frame the logotype.</summary>
public static class LoadingHouses
{
    private const float WindowWidth = 34f;
    private const float WindowHeight = 58f;
    private const float Storey = 120f;

    private static readonly Color Glass = Color.Hex("#2E4A7A");
    private static readonly Color Trim = Color.Hex("#FFF6E6");

    private static readonly (float X, float Width, float Height, string Face, string Awning)[] houses =
    [
        (-20f, 200f, 1150f, "#F2B880", "#3FB8AF"),
        (170f, 150f, 880f, "#F6D6A8", "#FF4D5A"),
        (310f, 120f, 620f, "#E48F7A", "#3D7BD9"),
        (770f, 120f, 620f, "#8FC9C0", "#FFC533"),
        (880f, 150f, 880f, "#F6D6A8", "#3D7BD9"),
        (1020f, 200f, 1150f, "#E9A6C0", "#3FB8AF"),
    ];

    public static void Build(Node town)
    {
        foreach ((float x, float width, float height, string face, string awning) in houses)
            House(town, x, width, height, Color.Hex(face), Color.Hex(awning));
    }

    private static void House(Node town, float x, float width, float height, Color face, Color awning)
    {
        float ground = LoadingBackdrop.Horizon - 300f;
        LoadingBackdrop.Block(town, "House", x, ground, width, height, face);
        LoadingBackdrop.Block(town, "Roof", x - 10f, ground + height, width + 20f, 26f, UiPalette.Lip(face));
        LoadingBackdrop.Block(town, "Shade", x, ground, width, 30f, UiPalette.Lip(face));
        // One column per 70 units after a 30 unit margin, and at least one: width 200 gives 2,
        // width 150 gives 1. The leftover width is shared equally between and beside the windows,
        // so 200 leaves gaps of 44.
        int columns = Math.Max(1, (int)((width - 30f) / 70f));
        float gap = (width - columns * WindowWidth) / (columns + 1);
        // Rows start above the awning and stop 40 units short of the roof; a 620 high house gets
        // three.
        for (float y = ground + 200f; y + WindowHeight < ground + height - 40f; y += Storey)
            for (int c = 0; c < columns; c++)
            {
                float wx = x + gap + c * (WindowWidth + gap);
                LoadingBackdrop.Block(town, "Sill", wx - 6f, y - 8f, WindowWidth + 12f, 10f, Trim);
                LoadingBackdrop.Block(town, "Window", wx, y, WindowWidth, WindowHeight, Glass);
            }
        LoadingBackdrop.Block(town, "Awning", x + 8f, ground + 110f, width - 16f, 34f, awning);
        LoadingBackdrop.Block(town, "Door", x + width * 0.5f - 24f, ground + 30f, 48f, 78f, Glass);
    }
}
