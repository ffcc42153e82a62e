namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    /// <summary>Other shared assets.</summary>
    public sealed class Misc
    {
        /// <summary>
        /// A trigger box on the layer "VehiclePathBlocker": every vehicle copies it for its own box and for the path
        /// it reserves.
        /// </summary>
        public BoxCollider? vehiclePathBlocker;
    }
}
