namespace Ravelin.Content.Places.Lagoon;

/// <summary>
/// The lagoon's colours: turquoise shallows over deeper teal, white foam, pale sand islands with green palms and
/// dark volcanic rock. Like the desert, it keeps clear of the Syndicate's red.
/// </summary>
public static class LagoonPaints
{
    public static readonly Paint Water = Color.Hex("#2BB7C7");
    public static readonly Paint WaterDeep = Color.Hex("#1C93AE");
    public static readonly Paint Foam = Color.Hex("#EAFBFF");
    public static readonly Paint Shallows = Color.Hex("#66D6D0");

    /// <summary>The soft pale crest of a streak of the current: lighter than the water, never the white of a road line.</summary>
    public static readonly Paint Surf = Color.Hex("#A8ECEA");
    public static readonly Paint Sand = Color.Hex("#F3DFAE");
    public static readonly Paint Rock = Color.Hex("#5C5A66");
    public static readonly Paint RockLight = Color.Hex("#7C7A86");
    public static readonly Paint Jungle = Color.Hex("#3F9B52");
    public static readonly Paint BuoyOrange = Color.Hex("#FF8A3D");
    public static readonly Paint Wood = Color.Hex("#B9773E");
    public static readonly Paint Thatch = Color.Hex("#D9B46A");
    public static readonly Paint LighthouseWhite = Color.Hex("#F6F3EC");
    public static readonly Paint LighthouseBand = Color.Hex("#2F6FD6");
}
