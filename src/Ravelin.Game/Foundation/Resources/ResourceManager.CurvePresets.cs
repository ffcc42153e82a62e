using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    /// <summary>Shared animation curves; each starts as a smooth rise from (0, 0) to (1, 1).</summary>
    public sealed class CurvePresets
    {
        public Curve cameraPlayerFollow = Curves.CreateSmoothCurve(1f);

        /// <summary>How a car turns into its sideways travel over a move.</summary>
        public Curve vehicleTurnCurve = Curves.CreateSmoothCurve(1f);
    }
}
