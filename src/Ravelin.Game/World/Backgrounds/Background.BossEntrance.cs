namespace Ravelin.GameWorld;

public partial class Background
{
    /// <summary>The modular boss's entrance: for a wall explosion, a blast, a heavy shake and the wall swapped for its rubble.</summary>
    public void PlayBossEntranceEffect()
    {
        if (bossEntranceType == BossEntranceType.WallExplosion) WallExplosionEntrance();
    }

    private void WallExplosionEntrance()
    {
        if (explosion.Exists())
        {
            Vector3 at = explosionPoint.Exists() ? explosionPoint.Position : Node.Position;
            GameEffect blast = Objects.Instantiate(explosion, at, Quaternion.Identity);
            blast.PlayAllParticleSystems();
            Audio.PlayClip(explosionAudio, 1f, 1f, false);
            The.camera?.Shake(GameCamera.ShakeType.Heavy);
        }
        if (hideObjects.Length > 0) SetActive(hideObjects, false);
        if (showObjects.Length > 0) SetActive(showObjects, true);
        if (!gibEffect.Exists()) return;
        gibEffect.Node.Active = true;
        if (gibEffect is GibEffect debris) debris.Setup(stage, Vector3.Zero);
    }
}
