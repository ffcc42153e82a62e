namespace Ravelin.Content.Places.Highway;

/// <summary>
/// The desert's colours: warm sand and rust rock under a deep blue sky, a charcoal road with white and gold lines.
/// Nothing here is the Syndicate's red, so its jeeps stand out on the road.
/// </summary>
public static class HighwayPaints
{
    public static readonly Paint Asphalt = Color.Hex("#4A4B57");
    public static readonly Paint AsphaltPatch = Color.Hex("#55566A");
    public static readonly Paint LaneWhite = Color.Hex("#F4F1E6");
    public static readonly Paint EdgeGold = Color.Hex("#F2C14E");
    public static readonly Paint Sand = Color.Hex("#E9C58E");
    public static readonly Paint SandShade = Color.Hex("#D9AE73");
    public static readonly Paint Gravel = Color.Hex("#C79D6A");
    public static readonly Paint Rock = Color.Hex("#C8744A");
    public static readonly Paint RockDark = Color.Hex("#A85C3C");
    public static readonly Paint RockBand = Color.Hex("#E0976A");
    public static readonly Paint Cactus = Color.Hex("#5E9B4A");
    public static readonly Paint CactusDark = Color.Hex("#4A7F3B");
    public static readonly Paint Pole = Color.Hex("#8A6242");
    public static readonly Paint Concrete = Color.Hex("#CFCBC2");
    public static readonly Paint SignGreen = Color.Hex("#2F8A5B");
    public static readonly Paint Tyre = Color.Hex("#2A2D36");
}
