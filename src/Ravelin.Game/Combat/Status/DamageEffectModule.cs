namespace Ravelin.Combat;

/// <summary>A status effect that deals damage over its duration.</summary>
public partial class DamageEffectModule : EffectModule
{
}
