namespace Ravelin.Characters;

public sealed partial class CoverPoint
{
    public Vector3 GetCameraViewPoint() => Node.Position + new Vector3(0f, 2f, 0f);
}
