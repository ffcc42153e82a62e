namespace Ravelin.Combat;

/// <summary>A rocket on a bent path.</summary>
public sealed partial class RandomRocketFlyProjectile : ExplosiveProjectile
{
}
