namespace Ravelin.Combat;

/// <summary>A status effect that deals its damage evenly over its whole duration.</summary>
public partial class DamageEffectModule : EffectModule
{
    /// <summary>The damage of the whole duration.</summary>
    public float damageValue;

    public float DamagePerSecond => damageValue / totalDuration;
}
