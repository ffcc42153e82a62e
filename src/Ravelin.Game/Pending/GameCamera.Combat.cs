/*
 * Accepts a projectile to stop following; the call changes nothing.
 */
namespace Ravelin.GameWorld;

public sealed partial class GameCamera
{
    public void RemoveProjectileTarget(Projectile projectile)
    {
    }
}
