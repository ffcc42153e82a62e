namespace Ravelin.Characters;

public sealed partial class PawnCoverController
{
    /// <summary>
    /// Hides behind the current cover. Refused while the pawn runs, and on foot behind a cover whose props are gone;
    /// a rider ducks behind its vehicle whatever is left of the cover.
    /// </summary>
    public bool TakeCover(bool useAnimation)
    {
        if (owner.pawnMover.goingToPoint) return false;
        if (owner.mountedVehicle is null && currentCover is { type: CoverType.Empty }) return false;
        takenCoverTime = Time.Elapsed;
        owner.pawnRotator.SetDirectionTarget(owner.GetCoverDirection());
        isCovered = true;
        owner.shotsAfterUncovered = 0;
        SetBodyHeight(owner.pawnType == PawnType.Player
            ? HeroCrouchedHeight * figureScale
            : MathF.Min(CrouchedHeight * figureScale, HighestCrouchedHeight));
        if (useAnimation) owner.skinModel?.TakeCover();
        return true;
    }

    /// <summary>Leans out, standing up; it asks nothing of the pawn's state.</summary>
    public void Uncover(bool useAnimation)
    {
        isCovered = false;
        owner.shotsAfterUncovered = 0;
        SetBodyHeight(StandingHeight * figureScale);
        if (useAnimation) owner.skinModel?.UnCover();
    }

    /// <summary>Makes the cover current and the pawn its occupant; the previous cover is not released here.</summary>
    public void SetCurrentCoverReference(CoverPoint cover)
    {
        owner.OccupyCover(cover);
        cover.DeactivateCoverButton();
    }

    /// <summary>Puts the pawn at once at a stand point of the cover, without hiding it.</summary>
    public void SnapToCover(CoverPoint cover)
    {
        SetCurrentCoverReference(cover);
        owner.pawnMover.SetPosition(GetCoverPoint(cover));
    }

    /// <summary>
    /// Picks a stand point of the cover for the pawn's side, afresh on every call, and keeps it as the current one.
    /// An enemy stands on the cover itself when it has no obstacle; only players and enemies get a point.
    /// </summary>
    public Node? GetCoverPoint(CoverPoint cover)
    {
        currentCoverPoint = owner.pawnType switch
        {
            PawnType.Enemy => cover.skin.Exists() ? cover.skin!.GetRandomEnemyCoverPoint() : cover.Transform,
            PawnType.Player => cover.skin?.GetRandomPlayerCoverPoint(),
            _ => null,
        };
        return currentCoverPoint;
    }

    public float GetCoverDirection() => owner.GetCoverDirection();

    /// <summary>The body stands on the pawn's feet, its middle half its height up.</summary>
    private void SetBodyHeight(float height)
    {
        if (collider is null) return;
        collider.Height = height;
        collider.Center = new Vector3(0f, height / 2f, 0f);
    }
}
