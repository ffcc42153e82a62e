namespace Ravelin.Characters;

public sealed partial class Player
{
    /// <summary>Where a summoned drone appears beside the character, before it flies out to its post.</summary>
    private static readonly Vector3 DroneSummonOffset = new(1f, 0.5f, 0.5f);

    /// <summary>The drones the character's abilities have summoned in this stage.</summary>
    [Runtime]
    public List<Drone> playerDrones = [];

    /// <summary>A summon ability calls its drone beside the character, under the current stage.</summary>
    public void UseAbility(AbilityGadget abilityGadget, ActiveGadgetElement abilityButton)
    {
        if (abilityGadget.abilityType != AbilityGadget.AbilityType.Summon) return;
        if (The.resources?.LoadDroneTemplateByName(abilityGadget.gadgetTemplateName) is not { } template) return;
        Stage? stage = Live.Logic?.currentStage;
        InventoryItem model = Objects.Instantiate(template, Node.Position + DroneSummonOffset, Quaternion.Identity, stage?.Node);
        if (model.GetComponent<Drone>() is not { } drone) return;
        playerDrones.Add(drone);
        drone.Initialize(abilityGadget.droneData, abilityButton, PawnType.Player);
    }

    /// <summary>The drones that enemies may aim at instead of the character: alive and at their post.</summary>
    public List<Drone> ActiveDrones() => playerDrones.FindAll(drone => drone.Exists() && drone.alive && drone.activated);

    public void SnapDronesToPlayer()
    {
        foreach (Drone drone in playerDrones.ToArray())
            if (drone.Exists() && drone.alive) drone.SnapToPlayer();
    }

    public void SnapDronesToStage()
    {
        foreach (Drone drone in playerDrones.ToArray())
            if (drone.Exists() && drone.alive) drone.SnapToStage();
    }

    /// <summary>A new stage opens: the drones of the last one go.</summary>
    public void DeactivateDrones()
    {
        foreach (Drone drone in playerDrones.ToArray())
            if (drone.Exists()) drone.Deactivate();
        playerDrones.Clear();
    }
}
