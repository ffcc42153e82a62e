namespace Ravelin.Content.Startup;

/// <summary>
/// The loading screen's picture: a sunny square of a harbour town at the end of a street, a domed tower as its
/// landmark, bunting overhead and a barricade of sandbags, crates and a barrel in front.
/// </summary>
public static class LoadingBackdrop
{
    /// <summary>Height of the horizon over the bottom edge, in canvas units; the town stands on it.</summary>
    public const float Horizon = 960f;

    /// <summary>Where the sun's middle sits below the top edge; the logotype sits in front of it.</summary>
    public const float SunBelowTop = 640f;

    private const int RayCount = 16;

    private static readonly Color Haze = Color.Hex("#A9C3E3");
    private static readonly Color HazeShade = Color.Hex("#93AED3");
    private static readonly Color Paving = Color.Hex("#D8CBB4");
    private static readonly Color PavingLine = Color.Hex("#C4B59B");

    public static void Build(Node canvas)
    {
        canvas.AddImage("Sky", Anchor.Stretch, Vector2.Zero, Vector2.Zero, LoadingArt.Sky);
        Sun(canvas);
        Node town = canvas.AddFill("Town").Node;
        FarTown(town);
        Street(town);
        LoadingHouses.Build(town);
        Bunting(town);
        Barricade(town);
    }

    private static void Sun(Node canvas)
    {
        UiBox sun = canvas.AddBox("Sun", Anchor.Top, new Vector2(0f, -SunBelowTop), new Vector2(10f, 10f));
        sun.Pivot = new Vector2(0.5f, 0.5f);
        Node rays = sun.Node.AddBox("Rays", Anchor.Center, Vector2.Zero, Vector2.Zero).Node;
        for (int i = 0; i < RayCount; i++)
        {
            Image ray = rays.AddImage($"Ray {i}", Anchor.Center, Vector2.Zero, new Vector2(190f, 1500f), LoadingArt.Ray,
                Color.White.WithAlpha(0.13f));
            ray.Box!.Pivot = new Vector2(0.5f, 0f);
            ray.Node.LocalRotation = Rotations.Euler(0f, 0f, i * 360f / RayCount);
            ray.raycastTarget = false;
        }
        rays.AddComponent(new Animator { Controller = LoadingFade.Spin() });
        sun.Node.AddImage("Glow", Anchor.Center, Vector2.Zero, new Vector2(760f, 760f), LoadingArt.Disc, Color.Hex("#FFF4D0").WithAlpha(0.35f));
        sun.Node.AddImage("Disc", Anchor.Center, Vector2.Zero, new Vector2(520f, 520f), LoadingArt.Disc, Color.Hex("#FFF1C2"));
    }

    /// <summary>Hazy roofs along the horizon, and the domed tower at the end of the street.</summary>
    private static void FarTown(Node town)
    {
        (float X, float Width, float Height)[] blocks =
        [
            (0f, 180f, 150f), (150f, 140f, 230f), (270f, 170f, 120f), (420f, 110f, 190f), (690f, 130f, 170f),
            (800f, 160f, 240f), (940f, 120f, 140f), (1040f, 160f, 210f),
        ];
        foreach ((float x, float width, float height) in blocks)
            Block(town, "Far roof", x, Horizon - 20f, width, height, Haze);
        Block(town, "Tower", 530f, Horizon - 20f, 140f, 420f, HazeShade);
        Block(town, "Tower ledge", 515f, Horizon + 380f, 170f, 24f, Haze);
        town.AddImage("Dome", Anchor.BottomLeft, new Vector2(530f, Horizon + 330f), new Vector2(140f, 150f),
            LoadingArt.Disc, Color.Hex("#7FC7BE"));
        Block(town, "Spire", 595f, Horizon + 470f, 10f, 90f, HazeShade);
    }

    private static void Street(Node town)
    {
        Block(town, "Paving", 0f, 0f, Canvas.Width, Horizon, Paving);
        for (int row = 0; row < 7; row++)
        {
            float y = Horizon - 60f - row * row * 16f - row * 60f;
            Block(town, "Paving line", 0f, y, Canvas.Width, 4f + row, PavingLine);
        }
    }

    /// <summary>A string of flags between the tallest houses, in the colours of a feast day.</summary>
    private static void Bunting(Node town)
    {
        Color[] flags = [UiPalette.Red, UiPalette.Gold, Color.Hex("#3FB8AF"), Color.White, Color.Hex("#3D7BD9")];
        const float Top = Horizon + 840f, Sag = 60f;
        for (int i = 0; i < 19; i++)
        {
            float u = i / 18f, x = 180f + u * 840f, y = Top - Sag * 4f * u * (1f - u);
            Image flag = town.AddImage("Pennant", Anchor.BottomLeft, new Vector2(x - 20f, y - 50f), new Vector2(40f, 50f),
                LoadingArt.Pennant, flags[i % flags.Length]);
            flag.raycastTarget = false;
        }
    }

    /// <summary>Cover as the game knows it: a wall of sandbags with crates and a barrel at its ends.</summary>
    private static void Barricade(Node town)
    {
        for (int row = 0; row < 3; row++)
            for (int i = -1; i < 9; i++)
            {
                float x = i * 150f + (row % 2) * 75f, y = 370f + row * 58f;
                town.AddImage("Sandbag", Anchor.BottomLeft, new Vector2(x, y), new Vector2(160f, 70f), LoadingArt.Sandbag);
            }
        town.AddImage("Crate", Anchor.BottomLeft, new Vector2(-50f, 330f), new Vector2(270f, 270f), LoadingArt.Crate);
        town.AddImage("Crate", Anchor.BottomLeft, new Vector2(190f, 330f), new Vector2(190f, 190f), LoadingArt.Crate);
        town.AddImage("Barrel", Anchor.BottomLeft, new Vector2(880f, 330f), new Vector2(130f, 190f), LoadingArt.Barrel);
        town.AddImage("Crate", Anchor.BottomLeft, new Vector2(1000f, 330f), new Vector2(240f, 240f), LoadingArt.Crate);
    }

    internal static Image Block(Node parent, string name, float x, float y, float width, float height, Color color)
    {
        Image block = parent.AddImage(name, Anchor.BottomLeft, new Vector2(x, y), new Vector2(width, height), color: color);
        block.raycastTarget = false;
        return block;
    }
}
