namespace Ravelin.Combat;

/// <summary>A wall or floor: shots leave a hit effect on it, and blasts do nothing.</summary>
public partial class Surface : Component, IHittable, ICacheTransform
{
    public GameEffect? hitEffect;

    /// <summary>This floor moves with a scrolling background, and carries the pieces lying on it.</summary>
    public bool scrolling;

    public Node Transform { get; private set; } = null!;

    protected override void OnCreate() => Transform = Node;

    public virtual void HitByProjectile(Projectile projectile)
    {
        if (!hitEffect.Exists()) return;
        Node? holder = The.world.Exists() ? The.world.effectsHolder : null;
        Objects.Instantiate(hitEffect, projectile.ImpactPoint, Quaternion.Identity, holder);
    }

    public virtual void HitByExplosion(Explosion explosion) { }
}
