using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Characters.Skins;

/// <summary>
/// The organisation's people, all in its one strong red, told apart by what they wear on their heads and by their
/// build: the boss in white with a red shirt and a wide hat.
/// </summary>
public static class SoldierLooks
{
    private static readonly Paint Ink = Color.Hex("#1E2129");

    public static FigureLook Trooper => SoldierModel.Look;

    public static readonly FigureLook Gunner = SoldierModel.Look with
    {
        Top = Color.Hex("#D8283A"),
        Sleeve = Color.Hex("#1E2129"),
        Trousers = Color.Hex("#4A4F5E"),
    };

    public static readonly FigureLook Heavy = SoldierModel.Look with
    {
        Top = Color.Hex("#B01E2A"),
        Sleeve = Color.Hex("#C2242F"),
        Trim = Color.Hex("#FFC533"),
        Boots = Color.Hex("#2A2E38"),
    };

    public static readonly FigureLook Boss = SoldierModel.Look with
    {
        Skin = Color.Hex("#D99A6C"),
        Top = Color.Hex("#F2EEE4"),
        Sleeve = Color.Hex("#F2EEE4"),
        Trim = Color.Hex("#E0303A"),
        Trousers = Color.Hex("#F2EEE4"),
        Belt = Color.Hex("#8A6A2A"),
        Boots = Color.Hex("#6B3F22"),
    };

    public static Mesh GunnerCap => field ??= SkinParts.Cap("GunnerCap", Color.Hex("#E0303A"), Ink);

    public static Mesh HeavyCap => field ??= SkinParts.Cap("HeavyCap", Ink, Color.Hex("#E0303A"));

    public static Mesh BossHat => field ??= SkinParts.Fedora(Color.Hex("#F2EEE4"), Color.Hex("#E0303A"));
}
