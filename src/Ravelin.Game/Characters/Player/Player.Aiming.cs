namespace Ravelin.Characters;

public sealed partial class Player
{
    /// <summary>Height of the fallback aim point in its cover's frame.</summary>
    private const float DummyTargetHeight = 1.5f;

    /// <summary>Aim height above an enemy standing in the open, or one seen over its cover.</summary>
    private const float BodyAimHeight = 1.5f;

    /// <summary>Aim height above a covered enemy for a weapon that aims at a point.</summary>
    private const float CoveredAimHeight = 0.5f;

    /// <summary>Aim smoothing: the share of the way closed per second of frame time.</summary>
    private const float AimSmoothing = 20f;

    /// <summary>The jitter's half width grows from its least at the near distance to its most at the far one.</summary>
    private static readonly RangeF DummyJitterDistance = new(10f, 40f);

    private static readonly RangeF DummyJitterHalfWidth = new(1f, 6f);

    private void HoldFrame()
    {
        if (!shooting) HideHint();
        shooting = true;
        targetElement = null;
        ITargetable? target = GetClosestTargetAuto();
        bool fallback = target is null;
        target ??= FindDummyTargetCover();
        targetElement = target;
        if (target is null)
        {
            HideCrosshair();
            return;
        }
        Reticle()?.UpdateCrosshair();
        AimAt(target, fallback);
        pawnRotator?.SetDirectionTarget(targetPosition);
        Vector3 aimPoint = AdjustAimHeight(target, targetPosition);
        lookPoint = aimPoint;
        Shoot(aimPoint);
        if (!fallback && activeGadget is not null && weapon is not null) Reticle()?.Show(weapon);
        else HideCrosshair();
    }

    /// <summary>The last enemy cover of the stage's last wave that no aircraft uses: the aim with nothing to aim at.</summary>
    private CoverPoint? FindDummyTargetCover()
    {
        if (!Stage.Exists() || Stage.Waves.Count == 0) return null;
        List<CoverPoint> covers = Stage.Waves[^1].enemyCovers;
        for (int i = covers.Count - 1; i >= 0; i--)
        {
            CoverPoint cover = covers[i];
            if (cover.Exists() && !AcceptsAircraft(cover)) return cover;
        }
        return null;
    }

    private static bool AcceptsAircraft(CoverPoint cover) =>
        Array.IndexOf(cover.allowedTypes, PawnEntityType.FlyingDynamicVehicle) >= 0 ||
        Array.IndexOf(cover.allowedTypes, PawnEntityType.FlyingStaticVehicle) >= 0;

    private void AimAt(ITargetable target, bool fallback)
    {
        if (isCovered)
        {
            targetPosition = fallback ? DummyTargetPoint((CoverPoint)target, 0f) : TargetNode(target).Position;
            pawnRotator?.SetDirection(targetPosition);
            if (weapon?.fireMode != Weapon.FireMode.Throwable) Uncover(true);
            return;
        }
        Vector3 point = fallback ? DummyTargetPoint((CoverPoint)target, CurrentDummyJitter((CoverPoint)target)) : TargetNode(target).Position;
        targetPosition = Vectors.Lerp(targetPosition, point, MathF.Min(1f, Time.Delta * AimSmoothing));
    }

    private static Node TargetNode(ITargetable target) => ((Component)target).Node;

    /// <summary>A point 1.5 up in the cover's frame, mirrored across its parent's centre and shifted by the jitter.</summary>
    private static Vector3 DummyTargetPoint(CoverPoint cover, float jitter) =>
        cover.Node.TransformPoint(new Vector3(jitter - cover.Node.LocalPosition.X, DummyTargetHeight, 0f));

    /// <summary>The sideways jitter of the fallback aim, drawn anew every half second; wider the farther the cover.</summary>
    private float CurrentDummyJitter(CoverPoint cover)
    {
        if (float.IsNaN(lastDummyTargetOffset) || Time.Elapsed >= nextDummyTargetTime)
        {
            float distance = Vector3.Distance(Node.Position, cover.Node.Position);
            float t = Num.InverseLerp(DummyJitterDistance.min, DummyJitterDistance.max, distance);
            float halfWidth = Num.Lerp(DummyJitterHalfWidth.min, DummyJitterHalfWidth.max, t);
            lastDummyTargetOffset = Rng.Range(-halfWidth, halfWidth);
            nextDummyTargetTime = Time.Elapsed + dummyTargetTimeLimit;
        }
        return lastDummyTargetOffset;
    }

    /// <summary>Where on a target of this kind the shot goes: a head, a body, a turret's or a prop's marked point, or the smoothed point.</summary>
    private Vector3 AdjustAimHeight(ITargetable target, Vector3 point) => target switch
    {
        Enemy enemy => AimAtEnemy(enemy, point),
        Turret turret => turret.GetCrosshairPoint(),
        Prop prop when prop.barrelTargetPoint.Exists() => prop.barrelTargetPoint.Position,
        BossModule module => module.targetingPoint.Exists() ? module.targetingPoint!.Position : module.Node.Position,
        _ => point,
    };

    private Vector3 AimAtEnemy(Enemy enemy, Vector3 point)
    {
        if (weapon?.projectile is Throwable && enemy.skinModel?.rig?.bones.headTargetPoint is { } head) return head.Position;
        bool pointsAtTarget = weapon?.aimMode == Weapon.AimMode.PointTarget;
        if (enemy.mountedVehicle is { targetPoint: { } marked })
            return pointsAtTarget || enemy.isCovered ? marked.Position : point + new Vector3(0f, BodyAimHeight, 0f);
        float height = pointsAtTarget && enemy.isCovered ? CoveredAimHeight : BodyAimHeight;
        return point + new Vector3(0f, height, 0f);
    }
}
