namespace Ravelin.Content.Bosses;

/// <summary>
/// The gunboat's colours: a navy-grey hull over a black rubber skirt, with the Vanguard's teal on its fans, its
/// bridge and every gun, and brass and glass for the fittings.
/// </summary>
public static class GunboatPaints
{
    public static readonly Paint Hull = Color.Hex("#6C7E94");
    public static readonly Paint HullLight = Color.Hex("#93A3B6");
    public static readonly Paint HullDark = Color.Hex("#4A5668");
    public static readonly Paint Skirt = Color.Hex("#394050");
    public static readonly Paint SkirtLight = Color.Hex("#4F5768");
    public static readonly Paint Accent = BossAccent.Vanguard.Colour;
    public static readonly Paint Deck = Color.Hex("#B58B5B");
    public static readonly Paint Hazard = Color.Hex("#FFC533");
}
