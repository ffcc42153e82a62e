namespace Ravelin.Characters;

public sealed partial class CoverPoint
{
    /// <summary>
    /// Who holds the cover. An enemy taking it weighs as much in the camera's group as the cover says, and a living
    /// one leaving it goes back to the usual weight. Setting a new occupant leaves the previous one alone: callers
    /// clear the cover before another takes it.
    /// </summary>
    public ICoverUser? Occupant
    {
        get => occupant;
        set
        {
            if (value is not null)
            {
                occupant = value;
                isFree = false;
                if (value.CoverUserType != CoverUserType.Player) SetCameraWeight(value, cameraWeightForOccupyingObject);
                return;
            }
            if (occupant is { CoverUserType: not CoverUserType.Player } && occupant is IEnemy { Alive: true })
                SetCameraWeight(occupant, DefaultCameraWeight);
            occupant = null;
            isFree = true;
        }
    }

    private static void SetCameraWeight(ICoverUser user, float weight)
    {
        if (user is ICameraTarget target && The.camera.Exists()) The.camera!.ChangeEnemyTargetWeight(target, weight);
    }
}
