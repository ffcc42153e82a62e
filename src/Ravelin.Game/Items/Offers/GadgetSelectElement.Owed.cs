namespace Ravelin.Items;

public sealed partial class GadgetSelectElement
{
    /// <summary>A gadget taken from an offer that is still flying to the bar or the player, and not yet given.</summary>
    private Gadget? owedGadget;

    /// <summary>
    /// A quit or a reload while a taken card is in the air still gives its gadget to the mission's gear, and saves it:
    /// the room the player took it in is not met again.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (owedGadget is not { } taken) return;
        owedGadget = null;
        Var.PlayerMissionGearData gear = Var.gameSaveData.missionGearData;
        if (taken.IsWeaponOrAbility())
        {
            gear.gadgets ??= [];
            gear.gadgets.Add(taken.Name);
        }
        else if (taken is ConsumableGadget { consumableType: ConsumableGadget.ConsumableType.Health } health && The.player.Exists())
            gear.health = HealedHealth(The.player!.health, The.player.maxHealth, health.amount);
        Var.gameSaveData.Save();
    }
}
