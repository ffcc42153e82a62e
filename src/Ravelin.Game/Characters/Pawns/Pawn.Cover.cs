namespace Ravelin.Characters;

public abstract partial class Pawn
{
    public void OccupyCover(CoverPoint? cover)
    {
        CurrentCover = cover;
        if (cover is not null) cover.Occupant = this;
    }

    public void DeoccupyCover()
    {
        if (CurrentCover is null) return;
        CurrentCover.Occupant = null;
        CurrentCover = null;
    }

    /// <summary>Called when a run to a cover arrives, before the pawn hides.</summary>
    public virtual void CoverReached()
    {
    }

    public virtual bool TakeCover(bool useAnimation) => pawnCoverController.TakeCover(useAnimation);

    public virtual void Uncover(bool useAnimation) => pawnCoverController.Uncover(useAnimation);

    public virtual void SnapToCover(CoverPoint cover) => pawnCoverController.SnapToCover(cover);

    public virtual void SetCurrentCoverReference(CoverPoint cover) => pawnCoverController.SetCurrentCoverReference(cover);

    /// <summary>Picks and keeps a stand point of the cover for this pawn's side.</summary>
    public Node? GetCoverPoint(CoverPoint cover) => pawnCoverController.GetCoverPoint(cover);

    /// <summary>The yaw of the stand point in use, in degrees; 0 without one.</summary>
    public virtual float GetCoverDirection() => currentCoverPoint?.Euler.Y ?? 0f;
}
