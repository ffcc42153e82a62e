namespace Ravelin.Combat;

/// <summary>A bullet.</summary>
public partial class Bullet : Projectile
{
}
