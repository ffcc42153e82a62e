namespace Ravelin.Foundation;

public partial class GameEffect
{
    /// <summary>How an effect ends.</summary>
    public enum CreationType
    {
        /// <summary>By itself: it switches off or removes its node.</summary>
        Manual = 0,

        /// <summary>It goes back to the pool.</summary>
        ObjectPooling = 1,
    }

    /// <summary>When its lifetime counts.</summary>
    public enum GarbageCollectType
    {
        /// <summary>From the moment it is switched on.</summary>
        AfterTime = 0,

        /// <summary>Never: its user ends it.</summary>
        Manually = 1,

        /// <summary>Only once the play calls have started it.</summary>
        AfterTimeFromStart = 2,
    }
}
