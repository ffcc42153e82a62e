namespace Ravelin.GameWorld;

public sealed partial class Wave
{
    /// <summary>
    /// The vehicles chosen at planning, one slot per queued entry on a stage on foot (none for a soldier on foot);
    /// the spawner takes the first.
    /// </summary>
    public List<Vehicle?> vehiclesToSpawn = [];
}
