namespace Ravelin.Characters;

/// <summary>What projectiles and blasts hit.</summary>
public partial interface IHittable
{
}
