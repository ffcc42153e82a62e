namespace Ravelin.Foundation;

public sealed partial class AudioGroup
{
    /// <summary>How a group picks its clip.</summary>
    public enum Type
    {
        /// <summary>Always the first.</summary>
        One = 0,

        Random = 1,

        /// <summary>Always the first.</summary>
        Sequence = 2,

        /// <summary>Always the first.</summary>
        Velocity = 3,

        /// <summary>At random, never the clip picked last.</summary>
        RandomNotLast = 4,
    }
}
