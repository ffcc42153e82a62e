namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    /// <summary>Physics layer masks, a bit per layer.</summary>
    public sealed class LayerMasks
    {
        /// <summary>Props a running pawn can vault over.</summary>
        public int props;

        /// <summary>Solid geometry, such as the ground a falling helicopter meets.</summary>
        public int solid;

        public int ground;
        public int pawn;
    }
}
