using Ravelin.Content.Characters.Portraits;
using Ravelin.Content.Characters.Skins;

namespace Ravelin.Content.Characters.Models;

/// <summary>
/// The veteran: grey at the temples under a navy peaked cap, a full grey beard, a cream scarf and a long brown
/// coat whose tail hangs behind him.
/// </summary>
public static class VeteranModel
{
    private static readonly Paint Grey = Color.Hex("#C9CCD2");
    private static readonly Paint GreyDark = Color.Hex("#A3A7B0");
    private static readonly Paint Scarf = Color.Hex("#EFE3C4");
    private static readonly Paint Medal = Color.Hex("#FFC533");
    private static readonly Paint CapNavy = Color.Hex("#2D3B5C");

    public static readonly FigureLook Look = new()
    {
        Skin = Color.Hex("#E3A883"),
        Top = Color.Hex("#7A4E2C"),
        Sleeve = Color.Hex("#86573A"),
        Trim = Color.Hex("#5A3820"),
        Trousers = Color.Hex("#3A3F4C"),
        Belt = Color.Hex("#2A2420"),
        Boots = Color.Hex("#2A2420"),
        Soles = Color.Hex("#1B2030"),
    };

    public static Mesh Mesh => field ??= Build();

    /// <summary>The cap, which flies off at death and hides under a helmet.</summary>
    public static Mesh Cap => field ??= SkinParts.Cap("VeteranCap", CapNavy, Color.Hex("#1B2030"));

    public static Sprite Portrait => field ??= new Portrait()
        .Shoulders(Look, 212f)
        .Add(Shapes.Box(72f, 86f, 168f, 112f, 12f), Scarf.Color)
        .Add(Shapes.Circle(66f, 56f, 10f), Medal.Color)
        .Head(Look, GreyDark.Color, frown: 5f)
        .Add(Shapes.Box(52f, 176f, 70f, 214f, 6f) | Shapes.Box(170f, 176f, 188f, 214f, 6f), Grey.Color)
        .Add(Shapes.Box(54f, 108f, 186f, 160f, 28f) | Shapes.Box(54f, 140f, 74f, 190f, 8f) | Shapes.Box(166f, 140f, 186f, 190f, 8f), Grey.Color)
        .Add(Shapes.Box(92f, 146f, 148f, 160f, 7f), GreyDark.Color)
        .Add(Shapes.Box(54f, 222f, 186f, 262f, 18f), CapNavy.Color)
        .Add(Shapes.Box(64f, 210f, 176f, 226f, 6f), UiPalette.Ink)
        .ToSprite("Veteran portrait");

    private static Mesh Build()
    {
        var f = new FigureBuilder();
        FigureBody.Build(f, Look);
        FigureBody.Brows(f, GreyDark, tilt: 10f);
        HairAndBeard(f);
        Coat(f);
        return f.ToMesh("Veteran");
    }

    /// <summary>Short grey sides and back, and a beard round the jaw with a heavy moustache over it.</summary>
    private static void HairAndBeard(FigureBuilder f)
    {
        using (f.On(Bones.Head))
        {
            f.Box(new(0f, 1.87f, -0.17f), new(0.46f, 0.24f, 0.12f), Grey, bevel: 0.04f);
            for (float side = -1f; side <= 1f; side += 2f)
                f.Box(new(0.215f * side, 1.86f, -0.03f), new(0.06f, 0.18f, 0.3f), Grey, bevel: 0.02f);
            f.Box(new(0f, 1.7f, 0.11f), new(0.46f, 0.18f, 0.26f), Grey, bevel: 0.06f);
            f.Box(new(0f, 1.765f, FigureBody.FaceFront + 0.03f), new(0.22f, 0.05f, 0.04f), GreyDark, bevel: 0.015f);
        }
    }

    /// <summary>The coat's scarf, a medal on the breast and the tail behind the legs.</summary>
    private static void Coat(FigureBuilder f)
    {
        using (f.On(Bones.Chest))
        {
            f.Box(new(0f, 1.58f, 0f), new(0.34f, 0.08f, 0.34f), Scarf, bevel: 0.03f);
            f.Box(new(0.06f, 1.49f, 0.16f), new(0.1f, 0.12f, 0.05f), Scarf, bevel: 0.02f);
            f.Box(new(-0.14f, 1.42f, 0.175f), new(0.06f, 0.06f, 0.02f), Medal, bevel: 0.01f);
        }
        using (f.On(Bones.Hips))
        {
            f.Box(new(0f, 0.78f, -0.17f), new(0.5f, 0.3f, 0.06f), Look.Top, bevel: 0.02f);
            f.Box(new(0f, 0.64f, -0.17f), new(0.5f, 0.03f, 0.065f), Look.Trim, bevel: 0.01f);
        }
    }
}
