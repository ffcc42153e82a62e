namespace Ravelin.Content.Weapons.Attachments;

/// <summary>
/// The colours the attachments wear: the kind of round a magazine loads shows on its body, and a scope's or
/// silencer's tier on its band, grey, then blue, then gold, so a better part reads as better at a glance.
/// </summary>
internal static class AttachmentPaints
{
    /// <summary>Bright steel, so a plain magazine that was earned stands out from the dark one a gun comes with.</summary>
    public static readonly Paint Steel = Color.Hex("#8C97AE");

    public static readonly Paint SteelBand = Color.Hex("#4FA3FF");

    public static readonly Paint Fire = Color.Hex("#E8542A");
    public static readonly Paint FireBand = Color.Hex("#FFC533");
    public static readonly Paint Poison = Color.Hex("#5DBB3F");
    public static readonly Paint PoisonBand = Color.Hex("#2C5E24");
    public static readonly Paint Lens = Color.Hex("#7FD4FF");
    public static readonly Paint RedDot = Color.Hex("#FF4A4A");

    private static readonly Paint[] TierBands = [Color.Hex("#8C94A8"), Color.Hex("#4FA3FF"), Color.Hex("#FFC533")];

    /// <summary>The band of a tier from 1 up; tiers past the last share its gold.</summary>
    public static Paint TierBand(int tier) => TierBands[Math.Clamp(tier - 1, 0, TierBands.Length - 1)];
}
