namespace Ravelin.Machines;

/// <summary>
/// A boss machine assembled at run time from modules, with its pilot in the cabin. While the pilot sits passive the
/// guns are the player's targets and one of them attacks every few seconds; when the last gun is gone the cabin opens
/// and the pilot fights on his own; his death blows the machine apart, and the level's end waits for that.
/// </summary>
public sealed partial class ModularBossController : Component
{
    /// <summary>Declared for authoring; the assembly keeps its mount points in a list of its own.</summary>
    public List<Node> weaponModulePoints = [];

    [Runtime]
    public Boss? bossPawn;

    /// <summary>Set once the machine has blown apart.</summary>
    [Runtime]
    public bool isDead;

    [Runtime]
    public BossVehicleModule? vehicleModule;

    /// <summary>None when the chassis has a cabin of its own.</summary>
    [Runtime]
    public BossCabinModule? cabinModule;

    /// <summary>The guns still standing.</summary>
    [Runtime]
    public List<BossWeaponModule> weaponModules = [];

    /// <summary>What the player must destroy before the cabin opens.</summary>
    [Runtime]
    public List<BossModule> destroyableModules = [];

    [Runtime]
    public Vehicle? vehicle;

    /// <summary>Game time after which the machine may attack.</summary>
    [Runtime]
    public float timeToAttack;

    /// <summary>A gun's attack is running.</summary>
    [Runtime]
    public bool attacking;

    [Runtime]
    public Routine? attackRoutine;

    [Runtime]
    public Routine? cabinRoutine;

    /// <summary>Where the pilot is spawned and seated: the chassis when its cabin is built in, else the cabin.</summary>
    public Node GetSpawnTransform()
    {
        if (vehicleModule is { builtInCabin: true } chassis) return chassis.Node;
        if (cabinModule.Exists()) return cabinModule!.Node;
        return vehicleModule.Exists() ? vehicleModule!.Node : Node;
    }

    protected override void OnUpdate()
    {
        if (bossPawn is null) return;
        if (bossPawn.passiveBehaviour) UpdateAI_Attack();
        if (vehicleModule.Exists()) vehicleModule!.UpdateModule();
        if (cabinModule.Exists()) cabinModule!.UpdateModule();
        foreach (BossWeaponModule module in weaponModules.ToArray())
            if (module.Exists()) module.UpdateModule();
        if (The.player.Exists()) bossPawn.pawnRotator?.SetDirectionTarget(The.player.Node.Position);
    }
}
