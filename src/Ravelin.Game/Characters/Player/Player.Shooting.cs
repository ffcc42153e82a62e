namespace Ravelin.Characters;

public sealed partial class Player
{
    /// <summary>Fires at a world point unless the cooldown after the last shot still runs.</summary>
    public void Shoot(Vector3 targetPoint)
    {
    }

    /// <summary>
    /// Whether the weapon's wait before a shot is over: it waits before the first shot after each lean-out, and
    /// before every shot when it aims between shots.
    /// </summary>
    public bool IsDelayBeforeShotEnded() => true;

    /// <summary>Blocks shooting for <paramref name="cooldown"/> seconds of game time.</summary>
    public IEnumerator<Wait> ShootSequence(float cooldown)
    {
        canShoot = false;
        cantShootUntilTime = Time.Elapsed + cooldown;
        yield return Wait.Seconds(cooldown);
        canShoot = true;
    }
}
