namespace Ravelin.Combat;

/// <summary>The base of everything a weapon fires.</summary>
public abstract partial class Projectile : Component
{
}
