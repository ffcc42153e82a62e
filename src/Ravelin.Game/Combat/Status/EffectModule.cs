namespace Ravelin.Combat;

/// <summary>One status effect.</summary>
public abstract partial class EffectModule
{
}
