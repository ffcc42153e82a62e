namespace Ravelin.Content.Places.Highway;

/// <summary>
/// The desert's colours: warm sand and rust rock under a deep blue sky, a charcoal road with white and gold lines.
/// The rock is ochre and orange, never the Syndicate's red, so its jeeps stand out on the road.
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
    public static readonly Paint Rock = Color.Hex("#CF7440");
    public static readonly Paint RockDark = Color.Hex("#AE5634");
    public static readonly Paint RockBand = Color.Hex("#EAA066");

    /// <summary>The mesas' dark top edge and their skirt of fallen rock.</summary>
    public static readonly Paint RockCap = Color.Hex("#8A4A2E");
    public static readonly Paint Talus = Color.Hex("#DDA36C");
    public static readonly Paint Cactus = Color.Hex("#5E9B4A");
    public static readonly Paint CactusDark = Color.Hex("#4A7F3B");
    public static readonly Paint Pole = Color.Hex("#8A6242");
    public static readonly Paint Concrete = Color.Hex("#CFCBC2");
    public static readonly Paint SignGreen = Color.Hex("#2F8A5B");
    public static readonly Paint Tyre = Color.Hex("#2A2D36");
}
