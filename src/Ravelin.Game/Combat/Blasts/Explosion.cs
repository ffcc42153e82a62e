namespace Ravelin.Combat;

/// <summary>
/// A blast: where, how far, how hard, and whose. It carries no filter of sides: every hittable inside the sphere
/// receives a copy and decides for itself what the blast does to it.
/// </summary>
public partial struct Explosion(Vector3 center, float radius, float damage, float force, Pawn? ownerPawn,
    PawnType ownerType, GameEffect? effect)
{
    public Vector3 center = center;

    /// <summary>Metres.</summary>
    public float radius = radius;

    public float damage = damage;

    /// <summary>How hard receivers are pushed.</summary>
    public float force = force;

    /// <summary>Who set it off; none for turret, boss and vehicle blasts.</summary>
    public Pawn? ownerPawn = ownerPawn;

    public PawnType ownerType = ownerType;

    /// <summary>Played at the centre; none for no effect.</summary>
    public GameEffect? effect = effect;
}
