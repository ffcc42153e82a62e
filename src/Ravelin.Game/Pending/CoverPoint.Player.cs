/*
 * Makes a cover point targetable: the crosshair aims at its node's position, read anew on each
 * call.
 */
namespace Ravelin.Characters;

public sealed partial class CoverPoint : ITargetable
{
    public bool generateGraphics = true;

    public Vector3 GetCrosshairPoint() => Node.Position;

    public void Revive()
    {
    }

    public void ActivateCoverButton()
    {
    }
}
