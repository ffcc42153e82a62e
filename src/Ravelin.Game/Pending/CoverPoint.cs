/*
 * Links a cover point to its skin and gives its node's position as the camera view point.
 */
namespace Ravelin.Characters;

public sealed partial class CoverPoint
{
    public CoverSkin? skin;

    public Vector3 GetCameraViewPoint() => Node.Position;
}
