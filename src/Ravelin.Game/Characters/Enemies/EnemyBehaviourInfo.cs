namespace Ravelin.Characters;

/// <summary>How a kind of enemy behaves: cover changes, shots while running, hiding.</summary>
public sealed partial class EnemyBehaviourInfo : Asset
{
}
