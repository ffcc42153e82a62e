namespace Ravelin.Combat;

/// <summary>A blast: where, how far, how hard, and whose.</summary>
public partial struct Explosion
{
}
