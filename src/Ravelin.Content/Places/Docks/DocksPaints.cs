namespace Ravelin.Content.Places.Docks;

/// <summary>
/// The port's colours: warm grey concrete dark with rain with sky-bright puddles, yellow quay paint, orange cranes against the blue,
/// a navy ship and boxes in every shipping line's colour but red, which is the enemy's.
/// </summary>
public static class DocksPaints
{
    public static readonly Paint Concrete = Color.Hex("#A8A6A1");
    public static readonly Paint ConcreteDark = Color.Hex("#979590");

    /// <summary>Standing rain that mirrors the sky: paler and bluer than the slab round it.</summary>
    public static readonly Paint Puddle = Color.Hex("#93AFC6");
    public static readonly Paint PuddleRim = Color.Hex("#888C92");
    public static readonly Paint Lane = Color.Hex("#FFC533");
    public static readonly Paint LaneWhite = Color.Hex("#F1F3F6");
    public static readonly Paint Rubber = Color.Hex("#2B2E36");
    public static readonly Paint Steel = Color.Hex("#4A5263");

    /// <summary>Steel cable wound on a reel: darker than the steelwork, so the reel's wooden rims stand out.</summary>
    public static readonly Paint Cable = Color.Hex("#3E4656");
    public static readonly Paint SteelLight = Color.Hex("#737D90");
    public static readonly Paint Water = Color.Hex("#2C8DB3");
    public static readonly Paint Ripple = Color.Hex("#7CC6DE");
    public static readonly Paint Crane = Color.Hex("#F28C28");
    public static readonly Paint CraneDark = Color.Hex("#C96F1C");
    public static readonly Paint White = Color.Hex("#F2F4F6");
    public static readonly Paint Hull = Color.Hex("#253F6A");
    public static readonly Paint HullDark = Color.Hex("#1C2F52");
    public static readonly Paint BootTop = Color.Hex("#2E9C8C");
    public static readonly Paint Window = Color.Hex("#2E3A59");
    public static readonly Paint Glass = Color.Hex("#9FC8E8");
    public static readonly Paint Lamp = Color.Hex("#FFF4C9");
    public static readonly Paint Wood = Color.Hex("#B9773E");
    public static readonly Paint WoodDark = Color.Hex("#8A5630");
    public static readonly Paint Rope = Color.Hex("#D9C08A");
    public static readonly Paint Grass = Color.Hex("#7FBF5A");

    /// <summary>The shipping lines' boxes: blue, teal, green, yellow, white, grey, navy and rust brown.</summary>
    private static readonly Paint[] boxes =
    [
        Color.Hex("#2F6FE0"), Color.Hex("#3FB6A8"), Color.Hex("#4E9A5B"), Color.Hex("#F2B632"),
        Color.Hex("#E4E8EC"), Color.Hex("#8E98A4"), Color.Hex("#2C4A7E"), Color.Hex("#B8693A"),
    ];

    /// <summary>A box colour that steps irregularly with <paramref name="index"/>, so that rows and tiers never stripe.</summary>
    public static Paint Box(int index) => boxes[(int)((uint)(index * 2654435761u) >> 29) % boxes.Length];
}
