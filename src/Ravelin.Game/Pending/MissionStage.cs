/*
 * Records how a stage is traversed and which virtual camera it uses.
 */
namespace Ravelin.GameWorld;

public partial class MissionStage
{
    public TraversalType travesalMode;
    public GameCamera.VirtualCameraType cameraType;
}
