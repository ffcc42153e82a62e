namespace Ravelin.Content.Places.Foundry;

/// <summary>
/// The steel works' colours: warm concrete floors with yellow lanes, pale corrugated walls, teal-blue girders and a
/// yellow crane, slate furnaces lined with tan firebrick, and the molten iron's orange-gold glow. No red: that is the
/// enemy's, and the metal is kept on the yellow side of orange so it never reads as harm.
/// </summary>
public static class FoundryPaints
{
    public static readonly Paint Floor = Color.Hex("#B9A88E");
    public static readonly Paint FloorDark = Color.Hex("#A8967C");
    public static readonly Paint Lane = Color.Hex("#FFC533");
    public static readonly Paint HazardDark = Color.Hex("#2B2E36");
    public static readonly Paint Scorch = Color.Hex("#8F8474");
    public static readonly Paint Wall = Color.Hex("#D3CBBB");
    public static readonly Paint WallRib = Color.Hex("#BCB3A2");
    public static readonly Paint WallBase = Color.Hex("#7D8CA0");
    public static readonly Paint Girder = Color.Hex("#2F8F9D");
    public static readonly Paint GirderDark = Color.Hex("#246F7A");
    public static readonly Paint Crane = Color.Hex("#FFC533");
    public static readonly Paint Steel = Color.Hex("#56606F");
    public static readonly Paint SteelLight = Color.Hex("#8C96A5");
    public static readonly Paint SteelDark = Color.Hex("#3C4350");
    public static readonly Paint Furnace = Color.Hex("#5F6E82");
    public static readonly Paint FurnaceLight = Color.Hex("#7F8DA1");

    /// <summary>
    /// The blast furnace's sooted shell, dark and warm: seen down the hall through the haze it must still stand heavy
    /// and hot, not pale and grey.
    /// </summary>
    public static readonly Paint BlastShell = Color.Hex("#3A3236");

    public static readonly Paint BlastShellLight = Color.Hex("#4A3E3C");
    public static readonly Paint Firebrick = Color.Hex("#C9925E");
    public static readonly Paint Soot = Color.Hex("#474C57");
    public static readonly Paint Ladle = Color.Hex("#4F5A6A");
    public static readonly Paint Rust = Color.Hex("#9A6B48");
    public static readonly Paint Belt = Color.Hex("#3A3F4A");
    public static readonly Paint Ingot = Color.Hex("#9AA5B5");
    public static readonly Paint IngotEnd = Color.Hex("#FFC533");
    public static readonly Paint Coil = Color.Hex("#9AA6B6");
    public static readonly Paint CoilDark = Color.Hex("#66717F");
    public static readonly Paint Timber = Color.Hex("#B58A57");

    /// <summary>Glowing paints, drawn by the glow material: the metal, the slag, the windows and the lamps.</summary>
    public static readonly Paint Molten = Color.Hex("#FFB02E");

    public static readonly Paint MoltenHot = Color.Hex("#FFE27A");
    public static readonly Paint MoltenDeep = Color.Hex("#FF8C1A");
    public static readonly Paint Slag = Color.Hex("#FF9F3A");
    public static readonly Paint HotIngot = Color.Hex("#FFC451");
    public static readonly Paint Window = Color.Hex("#DDF1FF");
    public static readonly Paint Lamp = Color.Hex("#FFF4DA");
}
