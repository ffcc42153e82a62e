/*
 * Exposes the camera and the end-target calls; the move to a viewpoint returns null, so callers
 * have no routine to wait on.
 */
namespace Ravelin.GameWorld;

public sealed partial class GameCamera
{
    public Camera? camera;

    public void SetEndTarget(Node? targetTransform, bool interpolate, float interpolationDuration)
    {
    }

    public void RemoveEndTarget()
    {
    }

    public Routine? SetCameraViewPointWithPlayer(Vector3 newTarget, Vector3 playerGoal) => null;
}
