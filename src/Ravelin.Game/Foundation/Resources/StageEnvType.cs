namespace Ravelin.Foundation;

/// <summary>The kind of stage a mission part is, which picks its default environment.</summary>
public enum StageEnvType
{
    OnFootIndoor = 0,
    OnFootOutdoor = 1,
    OnFootOutdoorMoving = 2,
    CatwalkIndoor = 3,
    LandVehicleChase = 4,
    SeaVehicleChase = 5,
    LargeVehicleChase = 6,
}
