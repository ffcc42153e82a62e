namespace Ravelin.Machines;

public sealed partial class Turret
{
    /// <summary>
    /// Once: the stage counts the death, the turret leaves every list, blows up and stands as a wreck. A turret pays
    /// no reward: only soldiers do.
    /// </summary>
    public void Die(Vector3 deathVec, Projectile? projectile, bool force)
    {
        if (!Alive) return;
        Alive = false;
        healthController.SetHealthBarActive(false, false);
        if (Stage is { } stage)
        {
            stage.EnemyDied(this);
            stage.RefreshProgress(true);
        }
        Live.Logic?.RemoveTargetableElement(this);
        Live.Camera?.RemoveEnemyTarget(this);
        StopAllRoutines();
        attackRoutine = null;
        if (attackSequence.Exists()) attackSequence.OnTurretDestroyed();
        UnmountVehicle();
        Blow();
        turretState = TurretState.Dead;
        Enabled = false;
    }

    private void Blow()
    {
        Vector3 at = turretSkin?.explosionPoint?.Position ?? Transform.Position;
        if (destroyExplosion.Exists())
            Objects.Instantiate(destroyExplosion, at, Quaternion.Identity, Live.World?.effectsHolder).PlayAllParticleSystems();
        if (turretSkin?.aliveModel is { } whole) whole.Active = false;
        if (turretSkin?.destroyedModel is { } wreck) wreck.Active = true;
        Audio.PlayClipAt(destroySound, Transform.Position, spacBl: 0f);
        Live.Camera?.Shake(GameCamera.ShakeType.Heavy);
        Vibration.Vibrate(HapticKind.HeavyImpact);
    }
}
