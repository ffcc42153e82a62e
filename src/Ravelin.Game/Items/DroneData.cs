namespace Ravelin.Items;

/// <summary>The tuning of the drone an ability summons.</summary>
public sealed class DroneData : Asset
{
    /// <summary>Starting health; the drone always starts with at least 1.</summary>
    public int health;

    /// <summary>Seconds the drone waits before each hover move.</summary>
    public float positionChangeDelay = 4f;

    /// <summary>The radius of its hover circle.</summary>
    public float movementRadius = 3f;
}
