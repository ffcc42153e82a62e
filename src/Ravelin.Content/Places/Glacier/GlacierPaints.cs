namespace Ravelin.Content.Places.Glacier;

/// <summary>
/// The outpost's colours: blue-white snow with cool shade in its drifts, pale cyan ice, dark pines, and huts in mustard,
/// teal and navy so that they read against the snow. No red: that is the enemy's.
/// </summary>
public static class GlacierPaints
{
    public static readonly Paint Snow = Color.Hex("#E4EBF3");
    public static readonly Paint SnowShade = Color.Hex("#D2DDEA");
    public static readonly Paint Drift = Color.Hex("#EDF2F8");
    public static readonly Paint Rut = Color.Hex("#B8C6D8");

    /// <summary>The bars a tracked snow machine presses into the ruts, a shade deeper than the rut itself.</summary>
    public static readonly Paint Tread = Color.Hex("#A6B5CB");
    public static readonly Paint Packed = Color.Hex("#C9D5E3");

    public static readonly Paint Ice = Color.Hex("#7CC6E6");
    public static readonly Paint IceDeep = Color.Hex("#4F9ACB");
    public static readonly Paint IcePale = Color.Hex("#B2E2F2");
    public static readonly Paint Rock = Color.Hex("#6E7891");

    public static readonly Paint Pine = Color.Hex("#2F6B55");
    public static readonly Paint PineDark = Color.Hex("#24553F");
    public static readonly Paint Bark = Color.Hex("#6B4A33");

    public static readonly Paint HutYellow = Color.Hex("#F0B43C");
    public static readonly Paint HutTeal = Color.Hex("#2FA39A");
    public static readonly Paint HutNavy = Color.Hex("#34476E");
    public static readonly Paint Trim = Color.Hex("#EDE7D8");
    public static readonly Paint Wood = Color.Hex("#9A6A40");
    public static readonly Paint WoodDark = Color.Hex("#72492B");

    public static readonly Paint Steel = Color.Hex("#4A5366");
    public static readonly Paint SteelLight = Color.Hex("#8E99AA");
    public static readonly Paint Rubber = Color.Hex("#2B2E36");
    public static readonly Paint Stripe = Color.Hex("#FFC533");

    public static readonly Paint Dome = Color.Hex("#F1F4F7");
    public static readonly Paint DomeRib = Color.Hex("#BCC7D4");

    /// <summary>Lit windows and lamps, drawn by the glow material so they shine warm against the cold.</summary>
    public static readonly Paint Window = Color.Hex("#FFE3A0");
    public static readonly Paint Lamp = Color.Hex("#FFF4C8");
    public static readonly Paint Beacon = Color.Hex("#7FF0FF");

    /// <summary>A hut's body, picked by its look number.</summary>
    public static Paint Hut(int look) => huts[(look % huts.Length + huts.Length) % huts.Length];

    private static readonly Paint[] huts = [HutYellow, HutTeal, HutNavy, HutYellow, HutTeal];
}
