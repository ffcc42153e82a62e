namespace Ravelin.Combat;

/// <summary>A thrown grenade on an arc.</summary>
public partial class Grenade : ExplosiveProjectile
{
}
