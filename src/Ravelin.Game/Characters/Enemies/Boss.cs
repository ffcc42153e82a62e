namespace Ravelin.Characters;

/// <summary>The enemy soldier of a boss.</summary>
public sealed partial class Boss : Enemy
{
}
