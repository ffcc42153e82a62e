namespace Ravelin.Characters;

/// <summary>
/// An unarmed character of the scenery. Shots do it no harm through the usual road: a bullet that should fell it
/// calls its death itself, and blasts still hurt it through its health.
/// </summary>
public partial class Npc : Pawn
{
    public override void HitByProjectile(Projectile projectile)
    {
    }
}
