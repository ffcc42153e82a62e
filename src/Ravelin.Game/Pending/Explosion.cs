/*
 * Carries a blast's centre, reach, damage and force by value, so each assignment copies them.
 */
namespace Ravelin.Combat;

public partial struct Explosion
{
    public Vector3 center;
    public float radius;
    public float damage;
    public float force;
}
