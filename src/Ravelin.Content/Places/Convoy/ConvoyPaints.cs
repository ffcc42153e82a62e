namespace Ravelin.Content.Places.Convoy;

/// <summary>
/// Dusk on the desert highway: asphalt and sand gone violet in the shade and orange in the low sun, and the hauler in
/// gunmetal and amber with chrome that catches the light. The Syndicate's red is left to its men.
/// </summary>
public static class ConvoyPaints
{
    public static readonly Paint Asphalt = Color.Hex("#4A4A5E");
    public static readonly Paint AsphaltLight = Color.Hex("#5C5B70");
    public static readonly Paint Line = Color.Hex("#F3E6C4");
    public static readonly Paint LineAmber = Color.Hex("#FFB347");
    public static readonly Paint Sand = Color.Hex("#D99A6C");
    public static readonly Paint SandShade = Color.Hex("#B97E66");
    public static readonly Paint Dune = Color.Hex("#C7866A");
    public static readonly Paint DuneFar = Color.Hex("#A8708A");
    public static readonly Paint Rail = Color.Hex("#B8BCC8");
    public static readonly Paint Post = Color.Hex("#6B6E7E");
    public static readonly Paint Cactus = Color.Hex("#4F8A63");

    public static readonly Paint Deck = Color.Hex("#6E7587");
    public static readonly Paint DeckDark = Color.Hex("#585E6E");
    public static readonly Paint Plate = Color.Hex("#8C93A3");
    public static readonly Paint Gunmetal = Color.Hex("#3B4254");
    public static readonly Paint Amber = Color.Hex("#F2A541");
    public static readonly Paint Chrome = Color.Hex("#D8DEE9");
    public static readonly Paint Tyre = Color.Hex("#3A3F4D");
    public static readonly Paint Hub = Color.Hex("#9AA1B0");
    public static readonly Paint Lamp = Color.Hex("#FFE9A8");
    public static readonly Paint TailLamp = Color.Hex("#FF6A3D");
    public static readonly Paint Hazard = Color.Hex("#FFC533");
    public static readonly Paint HazardDark = Color.Hex("#2B2E38");

    /// <summary>Container colours, picked by a container's look number.</summary>
    public static Paint Container(int look) => containers[(look % containers.Length + containers.Length) % containers.Length];

    private static readonly Paint[] containers =
        [Color.Hex("#2E7D8C"), Color.Hex("#D98E32"), Color.Hex("#5A6FB0"), Color.Hex("#E3D3B0"), Color.Hex("#3F8F5B")];
}
