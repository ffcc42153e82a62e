namespace Ravelin.GameWorld;

/// <summary>An entry the wave generator can buy for a wave.</summary>
public partial interface IMissionEnemy
{
}
