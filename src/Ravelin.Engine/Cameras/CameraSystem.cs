namespace Ravelin.Engine.Cameras;

/// <summary>Moves the scene camera after the late callbacks, from the live virtual camera.</summary>
internal sealed partial class CameraSystem
{
    public void Update() { }
}
