/*
 * Takes requests to switch between gameplay, level-complete and death cameras, or to reset them;
 * the bodies are empty, so the view stays as it was.
 */
namespace Ravelin.GameWorld;

public sealed partial class GameCamera
{
    public void SetGameplayViewPoint()
    {
    }

    public void SetGameplayVirtualCamera()
    {
    }

    public void SetLevelCompleteVirtualCamera()
    {
    }

    public void SetDeathVirtualCamera()
    {
    }

    public void ClearTargetPoints()
    {
    }

    public void ResetVirtualCameras()
    {
    }

    public void SetCameraViewPoint(Vector3 point)
    {
    }
}
