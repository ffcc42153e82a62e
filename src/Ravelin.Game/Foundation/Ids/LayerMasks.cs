namespace Ravelin.Foundation;

public static class LayerMasks
{
    /// <summary>Every layer that a projectile meets, which shots and beams cast their rays against.</summary>
    public static readonly int PROJECTILE_MATRIX = PhysicsCollisionMatrixLayerMasks.GetMaskForLayer("Projectile");
}
