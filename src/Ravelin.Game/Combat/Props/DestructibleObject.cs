namespace Ravelin.Combat;

/// <summary>Glass and such: it breaks at the first touch of a shot or a blast, even one fired from right in front.</summary>
public sealed partial class DestructibleObject : Component, IHittable, ICacheTransform
{
    public Node? normalGraphics;

    /// <summary>The broken looks, at least one; one of them shows.</summary>
    public Node?[] destructedGraphics = [];

    public Collider? collider;
    public GameEffect? destructEffect;

    /// <summary>The floor the shards bounce on, when there is one.</summary>
    public Node? destructEffectFloor;

    public AudioGroup? destructSound;
    public bool shakeCamera;

    public Node Transform { get; private set; } = null!;
    public bool destructed { get; private set; }

    protected override void OnCreate() => Transform = Node;

    public void HitByProjectile(Projectile projectile) => Destruct();

    public void HitByExplosion(Explosion explosion) => Destruct();

    public void Destruct()
    {
        if (destructed) return;
        destructed = true;
        if (collider.Exists()) collider.Enabled = false;
        if (normalGraphics.Exists()) normalGraphics.Active = false;
        if (destructedGraphics.Length > 0 && destructedGraphics[Rng.Range(0, destructedGraphics.Length)] is { } broken)
            broken.Active = true;
        if (destructEffect.Exists()) ShowShards(destructEffect);
        if (shakeCamera && The.camera.Exists()) The.camera.Shake(GameCamera.ShakeType.Light);
        Audio.PlayClipAt(destructSound, Transform.Position);
    }

    private void ShowShards(GameEffect template)
    {
        GameEffect shards = Objects.Instantiate(template, Transform.Position, Transform.Rotation, Node);
        if (destructEffectFloor is null) return;
        for (int i = 0; i < shards.particleSystems.Count; i++) shards.SetParticleCollisionPlane(i, destructEffectFloor);
    }
}
