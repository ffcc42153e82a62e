namespace Ravelin.Combat;

/// <summary>
/// The scene's one spawner of blasts: it plays the blast's effect, shakes the camera when asked, and hands the blast
/// to every hittable whose collider lies inside its sphere, once per collider.
/// </summary>
public sealed partial class ExplosionController : Component
{
    /// <summary>Room for everything a blast can reach in a crowded stage.</summary>
    private const int MaxAffectedColliders = 64;

    /// <summary>The colliders found by the last blast, as many as <see cref="affectedCount"/> says.</summary>
    public readonly Collider[] affectedColliders = new Collider[MaxAffectedColliders];

    public int affectedCount { get; private set; }

    public void SpawnExplosion(Explosion explosion, GameCamera.ShakeType cameraShakeType, bool cameraShake)
    {
        if (explosion.effect.Exists()) PlayEffect(explosion.effect, explosion.center);
        Vibration.Vibrate(HapticKind.MediumImpact);
        affectedCount = PhysicsWorld.OverlapSphere(explosion.center, explosion.radius, affectedColliders,
            GameLayers.BlastMask);
        if (cameraShake && The.camera.Exists()) The.camera.Shake(cameraShakeType);
        for (int i = 0; i < affectedCount; i++)
        {
            Collider found = affectedColliders[i];
            if (!found.Exists()) continue;
            Hittables.Of(found)?.HitByExplosion(explosion);
        }
    }

    private static void PlayEffect(GameEffect template, Vector3 center)
    {
        Node? holder = The.world.Exists() ? The.world.effectsHolder : null;
        GameEffect effect = Objects.Instantiate(template, center, Quaternion.Identity, holder);
        effect.PlayAllParticleSystems();
    }
}
