namespace Ravelin.Foundation;

/// <summary>What an attachment adds to its weapon: additive fractions, 0.1 being +10 %.</summary>
public struct StatModifierData
{
    /// <summary>A positive value shortens the delay between shots.</summary>
    public float FireRateModifier;

    public float DamageModifier;
    public float CriticalChanceModifier;
}

public static class StatModifierDataExtensions
{
    public static StatModifierData AddModifiers(this StatModifierData a, StatModifierData b) => new()
    {
        FireRateModifier = a.FireRateModifier + b.FireRateModifier,
        DamageModifier = a.DamageModifier + b.DamageModifier,
        CriticalChanceModifier = a.CriticalChanceModifier + b.CriticalChanceModifier,
    };
}
