using Ravelin.Content.Resources;
using Ravelin.Content.Characters;
using Ravelin.Content.Characters.Models;
using Ravelin.Content.Characters.Skins;

namespace Ravelin.Content.GadgetRooms;

/// <summary>
/// The gadget-room vendor in her two looks: a ponytail, a fitted jacket with a utility belt and a headset, in teal
/// and coral, or in plum and mint with fair hair for a player who wears her usual figure.
/// </summary>
public static class VendorModel
{
    public const string Folder = "PawnSkins/Vendor/";
    public const string Usual = "Vendor";
    public const string Alternative = "VendorAlternative";

    private static readonly FigureLook UsualLook = new()
    {
        Skin = Color.Hex("#D99A6C"),
        Top = Color.Hex("#1FA59A"),
        Sleeve = Color.Hex("#22B5A8"),
        Trim = Color.Hex("#FF8A5C"),
        Trousers = Color.Hex("#3B3F5C"),
        Belt = Color.Hex("#8A5A33"),
        Boots = Color.Hex("#4A3226"),
        Soles = Color.Hex("#1B2030"),
        Brows = Color.Hex("#2B1A12"),
    };

    private static readonly FigureLook AlternativeLook = UsualLook with
    {
        Skin = Color.Hex("#F2C4A0"),
        Top = Color.Hex("#7A4FB8"),
        Sleeve = Color.Hex("#8659C6"),
        Trim = Color.Hex("#7BE0B0"),
        Trousers = Color.Hex("#2C3350"),
        Brows = Color.Hex("#B98A4E"),
    };

    private static readonly Paint DarkHair = Color.Hex("#2B1A12");
    private static readonly Paint FairHair = Color.Hex("#E8C070");
    private static readonly Paint Headset = Color.Hex("#1B2030");

    public static void Register()
    {
        ContentAssets.RegisterOnce(Folder + Usual, () => Skin(Usual, UsualLook, DarkHair, UsualLook.Trim));
        ContentAssets.RegisterOnce(Folder + Alternative, () => Skin(Alternative, AlternativeLook, FairHair, AlternativeLook.Trim));
    }

    public static PawnSkin Load(string name) => AssetTable.Load<PawnSkin>(Folder + name)!;

    private static Node Skin(string name, FigureLook look, Paint hair, Paint accent)
    {
        var f = new FigureBuilder();
        FigureBody.Build(f, look);
        FigureBody.Brows(f, look.Brows, tilt: -6f);
        Hair(f, hair);
        Kit(f, look, accent);
        return SkinTemplate.Build(name, f.ToMesh(name), new() { Male = false, Scale = 0.96f }).Node;
    }

    /// <summary>A cap of hair with a side parting and a high ponytail that swings clear of the collar.</summary>
    private static void Hair(FigureBuilder f, Paint hair)
    {
        using (f.On(Bones.Head))
        {
            f.Box(new(0f, 2.03f, -0.01f), new(0.47f, 0.12f, 0.45f), hair, bevel: 0.05f);
            f.Box(new(0f, 1.88f, -0.18f), new(0.47f, 0.32f, 0.12f), hair, bevel: 0.04f);
            for (float side = -1f; side <= 1f; side += 2f)
                f.Box(new(0.215f * side, 1.92f, 0.02f), new(0.06f, 0.22f, 0.34f), hair, bevel: 0.02f);
            f.Box(new(0f, 2.04f, -0.27f), new(0.12f, 0.12f, 0.1f), hair, bevel: 0.03f);
            f.Limb(new(0f, 2.02f, -0.32f), 0.36f, 0.075f, 0.035f, hair, sides: 6);
            // The headset: a band over the crown and a cup with its microphone on one side.
            f.Box(new(0f, 2.1f, 0.02f), new(0.5f, 0.035f, 0.06f), Headset, bevel: 0.01f);
            f.Box(new(0.245f, 1.86f, 0.02f), new(0.07f, 0.14f, 0.14f), Headset, bevel: 0.025f);
            f.Box(new(0.2f, 1.76f, 0.14f), new(0.03f, 0.03f, 0.18f), Headset, bevel: 0.005f);
        }
    }

    /// <summary>A belt of pouches and a badge on the chest in the accent colour.</summary>
    private static void Kit(FigureBuilder f, FigureLook look, Paint accent)
    {
        using (f.On(Bones.Hips))
        {
            for (int i = -1; i <= 1; i++)
                f.Box(new(0.16f * i, 0.93f, 0.16f), new(0.11f, 0.12f, 0.07f), look.Belt, bevel: 0.02f);
        }
        using (f.On(Bones.Chest))
        {
            f.Box(new(-0.12f, 1.42f, 0.17f), new(0.1f, 0.1f, 0.02f), accent, bevel: 0.02f);
            f.Box(new(0f, 1.58f, 0.05f), new(0.36f, 0.05f, 0.3f), accent, bevel: 0.02f);
        }
    }
}
