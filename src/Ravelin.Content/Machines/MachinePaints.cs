namespace Ravelin.Content.Machines;

/// <summary>
/// The colours of the machines. The Syndicate's vehicles wear its red with charcoal trim, the player's the hero's
/// blue with a gold stripe, so that whose a vehicle is reads at a glance across the road.
/// </summary>
public static class MachinePaints
{
    public static readonly Paint SyndicateRed = Color.Hex("#D8403A");
    public static readonly Paint SyndicateTrim = Color.Hex("#3A3340");
    public static readonly Paint HeroBlue = Color.Hex("#2F6FD6");
    public static readonly Paint HeroStripe = Color.Hex("#FFC533");
    public static readonly Paint Rubber = Color.Hex("#2A2D36");
    public static readonly Paint Rim = Color.Hex("#C9CED8");
    public static readonly Paint Glass = Color.Hex("#35557A");
    public static readonly Paint Chrome = Color.Hex("#E2E6EC");
    public static readonly Paint Headlamp = Color.Hex("#FFF4C2");
    public static readonly Paint TailLamp = Color.Hex("#FF4D5A");
    public static readonly Paint Deck = Color.Hex("#C99A62");
    public static readonly Paint HullWhite = Color.Hex("#F2F0EA");
    public static readonly Paint Rotor = Color.Hex("#454A55");
    public static readonly Paint Steel = Color.Hex("#8D96A6");
    public static readonly Paint Fuel = Color.Hex("#FFB347");
    public static readonly Paint Olive = Color.Hex("#6E7A45");
}
