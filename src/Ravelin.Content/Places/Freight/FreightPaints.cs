namespace Ravelin.Content.Places.Freight;

/// <summary>
/// The canyon's colours: sandstone in warm bands under a hard blue sky, and a freight train in teal, mustard and cream,
/// so that the Syndicate's red stands out on its roofs.
/// </summary>
public static class FreightPaints
{
    public static readonly Paint Sand = Color.Hex("#E2B77E");
    public static readonly Paint SandDark = Color.Hex("#CB9A62");
    public static readonly Paint Ballast = Color.Hex("#9C8F84");
    public static readonly Paint Sleeper = Color.Hex("#6E4A32");
    public static readonly Paint Rail = Color.Hex("#59606E");
    public static readonly Paint RailTop = Color.Hex("#C9CED6");
    public static readonly Paint Scrub = Color.Hex("#8DA04A");
    public static readonly Paint ScrubDark = Color.Hex("#6F8A3C");
    public static readonly Paint Cactus = Color.Hex("#4E9A5B");
    public static readonly Paint Pole = Color.Hex("#7A5533");
    public static readonly Paint Insulator = Color.Hex("#8FD3E8");

    public static readonly Paint Roof = Color.Hex("#7E8C99");
    public static readonly Paint RoofDark = Color.Hex("#66727E");
    public static readonly Paint Plank = Color.Hex("#B98A55");
    public static readonly Paint Steel = Color.Hex("#3A4150");
    public static readonly Paint SteelLight = Color.Hex("#8E98A6");
    public static readonly Paint Wheel = Color.Hex("#2B2F38");
    public static readonly Paint Stripe = Color.Hex("#FFC533");
    public static readonly Paint Lamp = Color.Hex("#FFF2B0");
    public static readonly Paint Glass = Color.Hex("#2E3A59");
    public static readonly Paint Tarp = Color.Hex("#5E7F4F");
    public static readonly Paint TarpDark = Color.Hex("#4D6A41");
    public static readonly Paint Rope = Color.Hex("#D9C48F");

    /// <summary>Sandstone of the canyon walls, in the order the bands lie from the floor up.</summary>
    public static Paint Stratum(int band) => strata[Wrap(band, strata.Length)];

    /// <summary>A wagon's body, picked by its look number.</summary>
    public static Paint Wagon(int look) => wagons[Wrap(look, wagons.Length)];

    private static readonly Paint[] strata =
        [Color.Hex("#D8955A"), Color.Hex("#E7B07A"), Color.Hex("#C98450"), Color.Hex("#EBC48F"), Color.Hex("#D49A66")];

    private static readonly Paint[] wagons =
        [Color.Hex("#2F8F8A"), Color.Hex("#D9A53A"), Color.Hex("#3E6FA8"), Color.Hex("#E8DCC0"), Color.Hex("#4F9E6A")];

    private static int Wrap(int index, int length) => (index % length + length) % length;
}
