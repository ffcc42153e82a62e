namespace Ravelin.Characters;

public abstract partial class Pawn
{
    public virtual void DamageResponse(bool playAudio)
    {
    }

    public virtual void Die(Vector3 deathVec, Projectile? projectile, bool force) => Alive = false;
}
