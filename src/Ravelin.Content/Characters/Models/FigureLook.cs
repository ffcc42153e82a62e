namespace Ravelin.Content.Characters.Models;

/// <summary>The paints of one figure's body: skin, the top's body and sleeves, the trousers and the boots.</summary>
public sealed record FigureLook
{
    public required Paint Skin { get; init; }
    public required Paint Top { get; init; }
    public required Paint Sleeve { get; init; }

    /// <summary>The cuffs, collar and hem of the top.</summary>
    public required Paint Trim { get; init; }

    public required Paint Trousers { get; init; }
    public required Paint Belt { get; init; }
    public required Paint Boots { get; init; }
    public required Paint Soles { get; init; }

    /// <summary>The pupils, mouth and the darker skin of the nose.</summary>
    public Paint Eyes { get; init; } = Color.Hex("#1B2030");

    public Paint Brows { get; init; } = Color.Hex("#4A2E1C");
}
