namespace Ravelin.Characters;

/// <summary>What every enemy kind (soldier, boss, turret) offers to its stage and the spawner.</summary>
public partial interface IEnemy
{
    bool IsActivated { get; }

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
}
