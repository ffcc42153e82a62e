namespace Ravelin.Combat;

/// <summary>A projectile that bursts when it ends.</summary>
public partial class ExplosiveProjectile : Projectile
{
}
