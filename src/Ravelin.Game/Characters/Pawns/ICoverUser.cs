namespace Ravelin.Characters;

/// <summary>What can occupy a cover.</summary>
public partial interface ICoverUser
{
    CoverUserType CoverUserType { get; }

    CoverPoint? CurrentCover { get; }

    /// <summary>Makes the cover current; a cover also takes this user as its occupant.</summary>
    void OccupyCover(CoverPoint? cover);

    /// <summary>Clears the current cover's occupant and forgets the cover.</summary>
    void DeoccupyCover();
}
