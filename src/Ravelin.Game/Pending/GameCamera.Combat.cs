namespace Ravelin.GameWorld;

public sealed partial class GameCamera
{
    public Routine? Shake(ShakeType shakeType) => null;

    public void RemoveProjectileTarget(Projectile projectile)
    {
    }
}
