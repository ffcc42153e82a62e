namespace Ravelin.Characters;

public sealed partial class Player
{
    /// <summary>
    /// This frame's target: an incoming projectile that can be shot down first, then a boss rocket launcher with its
    /// lid open, else whatever lies horizontally nearest the touch.
    /// </summary>
    public ITargetable? GetClosestTargetAuto() => null;

    /// <summary>
    /// The targetable in front of the camera whose screen x is nearest the point's x; the first of equals wins.
    /// </summary>
    public ITargetable? GetClosestTargetHorizontally(Vector3 screenPoint) => null;
}
