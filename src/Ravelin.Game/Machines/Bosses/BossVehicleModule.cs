namespace Ravelin.Machines;

/// <summary>
/// The chassis of a modular boss: it carries the vehicle that moves the whole machine, mount points for guns and
/// for the cabin (or a cabin of its own), and breaks the props it drives into.
/// </summary>
public sealed class BossVehicleModule : BossModule, ITriggerEnterHandler
{
    /// <summary>The chassis has its own cabin, and no cabin module is added.</summary>
    public bool builtInCabin;

    /// <summary>Where a cabin module is placed.</summary>
    public Node? cabinModulePoint;

    /// <summary>The built-in cabin's shield.</summary>
    public Collider? cabinCollider;

    public required Vehicle vehicle;

    /// <summary>Dust and exhaust while the machine moves on foot stages.</summary>
    public Node? vehicleParticleObject;

    [Runtime]
    public bool cabinOpened;

    /// <summary>On vehicle stages the ground scrolls past, so the machine's own dust would only lie.</summary>
    public void SetupVehicleParticles(TraversalType traversalType)
    {
        if (vehicleParticleObject.Exists()) vehicleParticleObject!.Active = traversalType != TraversalType.Vehicle;
    }

    public override void StopMoveAnimation()
    {
        if (vehicleParticleObject.Exists()) vehicleParticleObject!.Active = false;
        base.StopMoveAnimation();
    }

    public void OpenBossCabin()
    {
        if (cabinOpened) return;
        cabinOpened = true;
        animator?.SetTrigger(BossCabinModule.OPEN_TRIGGER);
        Run(CabinOpening.DropShield(cabinCollider, BossCabinModule.ShieldDropDelay));
    }

    /// <summary>A prop in the machine's way breaks, whether its hittable is on the collider touched or on its body.</summary>
    public void OnTriggerEnter(Collider other)
    {
        IHittable? hittable = other.GetComponent<IHittable>() ?? other.AttachedBody?.GetComponent<IHittable>();
        if (hittable is not Prop prop) return;
        Vector3 away = prop.Node.Position - Node.Position;
        prop.HitByVehicle(away.Normalized());
    }
}
