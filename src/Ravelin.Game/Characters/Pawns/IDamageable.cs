namespace Ravelin.Characters;

/// <summary>What takes damage.</summary>
public partial interface IDamageable
{
}
