/*
 * Holds one palette that the map board, its markers and the hero's cup share. Each hex string is
 * turned into a paint once, when the class initialises, and the fields cannot be reassigned later.
 * The mesh builders hand these paints to their shapes, so a changed value recolours map and cup
 * parts together.
 */
namespace Ravelin.Content.Headquarters;

/// <summary>The colours of the headquarters: a war room of slate and warm wood, its map a sunny sea of islands.</summary>
internal static class MapPaints
{
    public static readonly Paint Ink = Color.Hex("#1B2030");
    public static readonly Paint Frame = Color.Hex("#2C3550");
    public static readonly Paint Sea = Color.Hex("#3C86C8");
    public static readonly Paint SeaDeep = Color.Hex("#2F6FAE");
    public static readonly Paint Shore = Color.Hex("#EAD8A6");
    public static readonly Paint Land = Color.Hex("#8CCB5E");
    public static readonly Paint LandDark = Color.Hex("#5FA84A");
    public static readonly Paint Hill = Color.Hex("#C9B27A");
    public static readonly Paint Gold = Color.Hex("#FFC533");
    public static readonly Paint GoldDark = Color.Hex("#D89A1E");
    /// <summary>
    /// Fills the boss pin's disc where a regular pin takes Gold, so the two must stay easy to tell
    /// apart.
    /// </summary>
    public static readonly Paint Red = Color.Hex("#FF4D5A");
    public static readonly Paint Green = Color.Hex("#4CD964");
    public static readonly Paint White = Color.Hex("#F7F2E8");
    public static readonly Paint Grey = Color.Hex("#8C93A8");
    public static readonly Paint Wall = Color.Hex("#6E8AC4");
    public static readonly Paint WallDark = Color.Hex("#5A72A6");
    public static readonly Paint Floor = Color.Hex("#9C6B43");
    public static readonly Paint FloorDark = Color.Hex("#85583A");
    public static readonly Paint Wood = Color.Hex("#B8743A");
    public static readonly Paint Steel = Color.Hex("#5D6882");
    public static readonly Paint Canvas = Color.Hex("#7A8B4E");
}
