namespace Ravelin.Characters;

/// <summary>How a kind of enemy behaves: cover changes, shots while running, hiding.</summary>
public sealed partial class EnemyBehaviourInfo : Asset
{
    public enum BehaviourMode
    {
        Disabled = 0,

        /// <summary>Decided anew, one time in two, at each run to a cover.</summary>
        Random = 1,

        Always = 2,
    }

    /// <summary>The enemy moves between covers on its own.</summary>
    public bool canChangeCovers;

    /// <summary>Whether the enemy may attack while it runs to a cover.</summary>
    public BehaviourMode canShootWhileRunning = BehaviourMode.Disabled;

    /// <summary>The enemy hides in its cover between attacks.</summary>
    public bool canCover = true;

    /// <summary>The enemy aims low at a player who has stayed in cover for <see cref="coverAttackDelay"/>.</summary>
    public bool attackPlayerCoverAfterTime;

    /// <summary>Seconds the player must have stayed in cover before the low shots begin.</summary>
    public float coverAttackDelay = 3f;
}
