/*
 * Lets a target choose the world point a crosshair aims at.
 */
namespace Ravelin.Characters;

public partial interface ITargetable
{
    Vector3 GetCrosshairPoint();
}
