namespace Ravelin.Content.Characters.Models;

/// <summary>An enemy soldier in the organisation's red, with a black beanie, a black mask over the eyes and a dark vest.</summary>
public static class SoldierModel
{
    private static readonly Paint Black = Color.Hex("#1E2129");
    private static readonly Paint Vest = Color.Hex("#8E1C24");
    private static readonly Paint Pouch = Color.Hex("#2A2E38");

    public static readonly FigureLook Look = new()
    {
        Skin = Color.Hex("#E8AC82"),
        Top = Color.Hex("#E0303A"),
        Sleeve = Color.Hex("#E63A44"),
        Trim = Color.Hex("#1E2129"),
        Trousers = Color.Hex("#30343F"),
        Belt = Color.Hex("#1B2030"),
        Boots = Color.Hex("#1E2129"),
        Soles = Color.Hex("#3A3F4C"),
    };

    /// <summary>
    /// A soldier of the organisation in <paramref name="look"/>'s colours, bare-headed: what sits on the head comes
    /// off at death, so the skins wear it apart.
    /// </summary>
    public static Mesh Figure(string name, FigureLook look, bool mask) => Dressed(look, mask).ToMesh(name);

    private static FigureBuilder Dressed(FigureLook look, bool mask)
    {
        var f = new FigureBuilder();
        FigureBody.Build(f, look);
        FigureBody.Brows(f, Black, tilt: 16f);
        if (mask) Mask(f);
        Gear(f);
        return f;
    }

    /// <summary>A band across the eyes, its ties hanging at the back.</summary>
    private static void Mask(FigureBuilder f)
    {
        using (f.On(Bones.Head))
        {
            f.Box(new(0f, FigureBody.EyeHeight, 0.02f), new(0.46f, 0.13f, 0.43f), Black, bevel: 0.03f);
            f.Box(new(0.06f, FigureBody.EyeHeight - 0.04f, -0.23f), new(0.05f, 0.16f, 0.03f), Black, bevel: 0.01f);
        }
    }

    private static void Gear(FigureBuilder f)
    {
        using (f.On(Bones.Chest))
        {
            f.Box(new(0f, 1.36f, 0f), new(0.55f, 0.3f, 0.38f), Vest, bevel: 0.06f);
            for (float side = -1f; side <= 1f; side += 2f)
                f.Box(new(0.12f * side, 1.3f, 0.19f), new(0.11f, 0.12f, 0.05f), Pouch, bevel: 0.015f);
            f.Box(new(-0.12f, 1.4f, -0.2f), new(0.12f, 0.2f, 0.07f), Pouch, bevel: 0.02f);
        }
        using (f.On(Bones.Hips))
            f.Box(new(0.2f, 0.93f, 0.08f), new(0.09f, 0.12f, 0.12f), Pouch, bevel: 0.015f);
    }
}
