namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    /// <summary>Other shared assets.</summary>
    public sealed class Misc
    {
        /// <summary>How soldiers on vantage points fight: they never leave their perch.</summary>
        public EnemyBehaviourInfo? vantagePointEnemyBehavior;

        /// <summary>The enemies that stand in for a record whose kind no cover of the wave admits.</summary>
        public MissionStageEnemy? defaultOnFootEnemy;

        public MissionStageEnemy? defaultGroundVehicleEnemy;
        public MissionStageEnemy? defaultWaterVehicleEnemy;
        public MissionStageEnemy? defaultFlyingVehicleEnemy;

        /// <summary>
        /// A trigger box on the layer "VehiclePathBlocker": every vehicle copies it for its own box and for the path
        /// it reserves.
        /// </summary>
        public BoxCollider? vehiclePathBlocker;
    }
}
