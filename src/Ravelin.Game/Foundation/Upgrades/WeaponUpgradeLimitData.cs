namespace Ravelin.Foundation;

/// <summary>
/// The ranges of one attachment kind's stat modifiers, from the remote configuration. A modifier moves from its Min
/// to its Max as the attachment's level rises; the sign of Min gives the direction.
/// </summary>
public sealed class WeaponUpgradeLimitData
{
    public float MinFireRateModifier;
    public float MaxFireRateModifier;
    public float MinDamageModifier;
    public float MaxDamageModifier;
    public float MinCriticalChanceModifier;
    public float MaxCriticalChanceModifier;
}
