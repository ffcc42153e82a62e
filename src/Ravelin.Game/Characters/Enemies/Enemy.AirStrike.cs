namespace Ravelin.Characters;

public partial class Enemy
{
    /// <summary>Camera weight of each projectile of an air strike: the camera pulls back to show them fall.</summary>
    private const float StrikeProjectileCameraWeight = 50f;

    /// <summary>Calls the signal weapon's strike down on the player's position; one strike per enemy at a time.</summary>
    public void AirStrike()
    {
        if (airStrikeRoutine is not null || !The.gameLogic.Exists() || weapon is not { } signal) return;
        airStrikeRoutine = The.gameLogic.Run(AirStrikeSequence(signal));
    }

    /// <summary>Runs on the game logic, so a strike goes on after the enemy who called it has died.</summary>
    private IEnumerator<Wait> AirStrikeSequence(Weapon signal)
    {
        Vector3 target = The.player.Exists() ? The.player.Node.Position : Node.Position;
        Stage? stage = Live.Logic?.currentStage;
        if (stage is not null) stage.airStrikeActive = true;
        Audio.PlayClipAt(signal.reloadSound, target, spacBl: 0f);
        Vehicle? aircraft = FlyStrikeAircraft(signal, target, stage);
        yield return Wait.Seconds(signal.signalProjectileSpawnStartDelay);
        int count = signal.signalProjectileCount;
        for (int i = 0; i < count; i++)
        {
            FireStrikeProjectile(signal, target, StrikeSpawnPoint(signal, target, i, count));
            yield return Wait.Seconds(signal.signalProjectileSpawnDelay);
        }
        if (aircraft is not null) yield return Wait.For(SeeAircraftOff(aircraft, StrikeAircraftEnd(signal, target)));
        if (stage.Exists())
        {
            stage.airStrikeActive = false;
            stage.RefreshProgress(true);
        }
        airStrikeRoutine = null;
    }

    /// <summary>
    /// The strike's projectiles are spread evenly along x, first to last, over the remembered position; each drops
    /// by a random whole number of metres below the weapon's spawn height.
    /// </summary>
    public static Vector3 StrikeSpawnPoint(Weapon signal, Vector3 target, int index, int count)
    {
        RangeF spread = signal.signalProjectileSpreadRange;
        float across = count > 1 ? Num.Lerp(spread.min, spread.max, index / (float)(count - 1)) : spread.min;
        int factor = signal.signalProjectileRandomFactor;
        int drop = factor > 0 ? Rng.Range(-factor, 0) : 0;
        return signal.signalProjectileSpawnPos + new Vector3(target.X + across, drop, target.Z);
    }

    private void FireStrikeProjectile(Weapon signal, Vector3 target, Vector3 spawn)
    {
        if (signal.enemyProjectile is not { } template) return;
        Vector3 direction = (target - spawn).Normalized();
        Node? holder = The.world.Exists() ? The.world.bulletsHolder : null;
        Projectile projectile = Objects.Instantiate(template, spawn, Rotations.LookRotation(direction), holder);
        projectile.Setup(this, signal, weaponOverride, direction * signal.bulletSpeed, target, signal.bulletSpeed, false);
        Audio.PlayClipAt(signal.signalProjectileShootSound, (spawn + target) / 2f, spacBl: 1f);
        Live.Camera?.AddProjectileTarget(projectile, StrikeProjectileCameraWeight);
    }
}
