namespace Ravelin.Characters;

public partial class Enemy
{
    /// <summary>Seconds after activation before the first cover change may be planned.</summary>
    private const float FirstCoverChangeWait = 1f;

    /// <summary>Seconds an enemy hesitates before it leaves its cover of its own accord.</summary>
    private const float LeaveCoverPause = 0.4f;

    /// <summary>Runs for the life of the activated enemy, moving it to another free cover now and then.</summary>
    public IEnumerator<Wait> AiUpdater_ChangeCover()
    {
        if (behaviour is not { canChangeCovers: true }) yield break;
        yield return Wait.Seconds(FirstCoverChangeWait);
        nextChangeCoverTime = Time.Elapsed + minChangeCoverCooldown;
        while (true)
        {
            if (!Alive)
            {
                GoingToPoint = false;
                yield break;
            }
            if (IsActivated && CurrentCover is not null && !FiringBeam())
            {
                while (GoingToPoint || Live.Player is not { Alive: true }) yield return Wait.Frame;
                if (Time.Elapsed > nextChangeCoverTime || forceCoverChange) yield return Wait.For(ChangeCover());
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>A continuous beam holds the enemy in its cover until the attack ends; other attacks may be left midway.</summary>
    private bool FiringBeam() => attacking && weapon?.fireMode == Weapon.FireMode.ContinuousLaser;

    private IEnumerator<Wait> ChangeCover()
    {
        GoingToPoint = true;
        if (!forceCoverChange) yield return Wait.Seconds(LeaveCoverPause);
        if (GoToRandomCover() is { } run) yield return Wait.For(run);
        else yield return Wait.Frame;
        GoingToPoint = false;
        forceCoverChange = false;
        nextChangeCoverTime = Time.Elapsed + Rng.Range(minChangeCoverCooldown, maxChangeCoverCooldown);
    }

    /// <summary>Sends the enemy to a free cover of the current wave; none when there is no such cover.</summary>
    public Routine? GoToRandomCover()
    {
        CoverPoint? cover = ChooseFreeCover();
        if (cover is null) return null;
        DeoccupyCover();
        return GoToCover(cover, mountedVehicle is null ? 1f : MountedCoverChangeSpeed, true, null);
    }

    /// <summary>A failed search leaves the enemy where it is, as if no cover were free.</summary>
    private CoverPoint? ChooseFreeCover()
    {
        try
        {
            if (mountedVehicle is { } vehicle) return FreeCoverOnClearPath(vehicle);
            return Stage?.GetFreeRandomEnemyCover(PawnEntityType.Enemy);
        }
        catch (Exception problem)
        {
            Log.Warn($"No cover change for {Name}: {problem.Message}");
            return null;
        }
    }

    /// <summary>The next pass of the cover-change routine moves at once.</summary>
    public void ForceAIToChangeCover() => forceCoverChange = true;

    /// <summary>Runs to a cover, shooting on the way when this run allows it; the player's cover is never in the way.</summary>
    public override Routine? GoToCover(CoverPoint cover, float speedMultiplier, bool usePathfinding,
        List<PathCollider>? ignorePathColliders)
    {
        assignedCover = cover;
        canShootWhileRunning = DecideShootingWhileRunning();
        // A list of our own: the caller's may be shared by every run, and the path is found while running.
        List<PathCollider> ignored = ignorePathColliders is null ? [] : [.. ignorePathColliders];
        if (CurrentCover is { } current && current.Exists() && IsBehind(cover) && current.skin is { } currentSkin)
            ignored.AddRange(currentSkin.pathColliders);
        if (PlayerCover()?.skin is { } playerSkin) ignored.AddRange(playerSkin.pathColliders);
        return base.GoToCover(cover, speedMultiplier, usePathfinding, ignored);
    }

    private bool DecideShootingWhileRunning() => behaviour?.canShootWhileRunning switch
    {
        EnemyBehaviourInfo.BehaviourMode.Always => true,
        EnemyBehaviourInfo.BehaviourMode.Random => Rng.Range(0, 2) == 0,
        _ => false,
    };

    private bool IsBehind(CoverPoint cover) =>
        Vector3.Dot(Node.Forward, (cover.Node.Position - Node.Position).Normalized()) < 0f;

    private CoverPoint? PlayerCover()
    {
        Wave? wave = Stage?.CurrentWave;
        if (wave is not null) return wave.playerCover;
        return The.player.Exists() ? The.player.CurrentCover : null;
    }

    public override void CoverReached()
    {
        if (The.player.Exists()) pawnRotator.SetDirectionTarget(The.player.Node.Position);
    }

    public bool CanEnemyCover()
    {
        if (behaviour is not { canCover: true }) return false;
        return CurrentCover is null || CurrentCover.type != CoverType.Empty;
    }

    public override bool TakeCover(bool useAnimation)
    {
        if (!CanEnemyCover()) return false;
        ComingInFromSpawner = false;
        return pawnCoverController.TakeCover(useAnimation);
    }

    public override void SnapToCover(CoverPoint cover)
    {
        ComingInFromSpawner = false;
        base.SnapToCover(cover);
    }

    /// <summary>
    /// On foot, enemy covers drawn by the stage face the player's side; a rider, or one in no cover or an unseen one,
    /// faces the player.
    /// </summary>
    public override float GetCoverDirection()
    {
        if (mountedVehicle is null && CurrentCover is { generateGraphics: true } cover) return cover.Node.Euler.Y + 180f;
        if (!The.player.Exists()) return 0f;
        Vector3 toward = The.player.Node.Position - Node.Position;
        return MathF.Atan2(toward.X, toward.Z) * Num.Rad2Deg;
    }
}
