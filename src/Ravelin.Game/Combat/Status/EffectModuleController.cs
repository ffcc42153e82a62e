namespace Ravelin.Combat;

/// <summary>The status effects on a damageable object.</summary>
public sealed partial class EffectModuleController : Component
{
}
