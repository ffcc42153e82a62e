namespace Ravelin.Characters;

/// <summary>What every enemy kind offers to its stage and the spawner.</summary>
public partial interface IEnemy
{
}
