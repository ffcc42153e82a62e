namespace Ravelin.Characters;

/// <summary>What every enemy kind (soldier, boss, turret) offers to its stage and the spawner.</summary>
public partial interface IEnemy
{
    /// <summary>The kind of wave entry this enemy came from.</summary>
    MissionEnemyType EnemyType { get; }

    /// <summary>The body collider that shots and blasts meet.</summary>
    Collider? Collider { get; }

    bool Alive { get; set; }

    bool IsActivated { get; }

    /// <summary>True while the enemy runs or drives to a cover or a position.</summary>
    bool GoingToPoint { get; set; }

    /// <summary>True while the enemy walks in from its spawn point; it does not attack meanwhile.</summary>
    bool ComingInFromSpawner { get; set; }

    /// <summary>Switches the enemy's behaviour on, once.</summary>
    void Activate();

    /// <summary>Switches the enemy's behaviour off, silences its alarm and takes it off the camera and the aim list.</summary>
    void Deactivate();

    /// <summary>The player came back to life: the running attack stops.</summary>
    void PlayerRevived();

    /// <summary>Raises an alarm over the enemy that runs <paramref name="callback"/> when it completes.</summary>
    void StartAlarm(Action callback, float timeToAlarm);

    PawnEntityType GetEntityType();

    /// <summary>Places the enemy at once, stopping any run.</summary>
    void SetPosition(Vector3 position);

    /// <summary>Sends the enemy through the points in turn; the routine ends at the last, none when it cannot go.</summary>
    Routine? GoToPosition(Node[] goalTransforms, float speedMultiplier, bool usePathfinding);

    /// <summary>Sends the enemy to a cover; the routine ends when it has arrived, none when it cannot go.</summary>
    Routine? GoToCover(CoverPoint cover, float speedMultiplier, bool usePathfinding, List<PathCollider>? ignorePathColliders);
}
