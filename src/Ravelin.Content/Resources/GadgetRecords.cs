using Ravelin.Content.GadgetRooms;

namespace Ravelin.Content.Resources;

/// <summary>
/// The gadgets that need no weapon or model of their own: health, armour and the money cards of the missions, the
/// shop and the boss rewards. Each is an asset under "Data/Gadgets/Consumables/", one record for the whole run.
/// </summary>
public static class GadgetRecords
{
    public const string Folder = "Data/Gadgets/Consumables/";

    public const string Health = "HealthGadget";
    public const string Armor = "ArmorGadget";

    /// <summary>Helmet and vest at once; enemies buy armour only when there is a single piece and a set.</summary>
    public const string ArmorSet = "ArmorSetGadget";

    /// <summary>The money card of the gadget offers, and the gadget of a name that matches none.</summary>
    public const string Money = "MoneyGadget";

    /// <summary>Bigger money cards, so that an offer can always fill its three cards.</summary>
    public const string MoreMoney = "MoreMoneyGadget";

    public const string MostMoney = "MostMoneyGadget";

    /// <summary>The shop's free money, once a period; the remote configuration may set its amount.</summary>
    public const string MoneyFreeByPeriod = "MoneyFreeByPeriodGadget";

    /// <summary>The shop's money for watching an ad; the remote configuration may set its amount.</summary>
    public const string MoneyFreeForAd = "MoneyFreeForAdGadget";

    public const string BossRewardMoney = "BossRewardMoneyGadget";

    /// <summary>Every name, in the order of the gadget table.</summary>
    public static readonly string[] Names =
        [Health, Armor, ArmorSet, Money, MoreMoney, MostMoney, MoneyFreeByPeriod, MoneyFreeForAd, BossRewardMoney];

    public static void Register()
    {
        ContentAssets.RegisterOnce(Folder + Health, () => new ConsumableGadget
        {
            gadgetName = "Medkit",
            consumableType = ConsumableGadget.ConsumableType.Health,
            amount = 50,
            cooldown = 20f,
            removeWhenUsed = true,
            gadgetTemplateName = GadgetItemModels.Medkit,
        });
        ContentAssets.RegisterOnce(Folder + Armor, () => Armour("Armour", count: 1, cost: 25, GadgetItemModels.Vest));
        ContentAssets.RegisterOnce(Folder + ArmorSet, () => Armour("Armour set", count: 2, cost: 45, GadgetItemModels.VestAndHelmet));
        ContentAssets.RegisterOnce(Folder + Money, () => Cash("Cash", 100, offered: true, GadgetItemModels.Cash));
        ContentAssets.RegisterOnce(Folder + MoreMoney, () => Cash("Wad of cash", 150, offered: true, GadgetItemModels.CashStack));
        ContentAssets.RegisterOnce(Folder + MostMoney, () => Cash("Case of cash", 200, offered: true, GadgetItemModels.CashCase));
        ContentAssets.RegisterOnce(Folder + MoneyFreeByPeriod, () => Cash("Free cash", 100, offered: false, GadgetItemModels.Cash));
        ContentAssets.RegisterOnce(Folder + MoneyFreeForAd, () => Cash("Bonus cash", 100, offered: false, GadgetItemModels.CashStack));
        ContentAssets.RegisterOnce(Folder + BossRewardMoney, () => Cash("Boss bounty", 250, offered: false, Rewards.BountyModel.Name));
        Drones.DroneTemplates.Register();
        ContentAssets.RegisterOnce(AbilitiesFolder + DecoyDrone, Decoy);
    }

    public static T Load<T>(string name) where T : Gadget => AssetTable.Load<T>(Folder + name)!;

    /// <summary>The ability gadgets, under "Data/Gadgets/Abilities/": the decoy drone.</summary>
    public const string AbilitiesFolder = "Data/Gadgets/Abilities/";

    public const string DecoyDrone = "DecoyDroneGadget";

    public static readonly string[] AbilityNames = [DecoyDrone];

    public static AbilityGadget LoadAbility(string name) => AssetTable.Load<AbilityGadget>(AbilitiesFolder + name)!;

    /// <summary>
    /// A drone that hovers ahead of the hero and takes the enemies' fire for as long as it lasts; the button waits
    /// until it is shot down, then cools down. Every player has it from the start, for the gadget offers to deal: the
    /// cases unlock weapons only.
    /// </summary>
    private static AbilityGadget Decoy() => new()
    {
        gadgetName = "Decoy drone",
        isUnlockedFromStart = true,
        abilityType = AbilityGadget.AbilityType.Summon,
        gadgetTemplateName = Drones.DroneTemplates.DecoyDrone,
        cooldown = 20f,
        useCount = 1,
        droneData = new DroneData { Name = "DecoyDrone", health = 40, positionChangeDelay = 3.5f, movementRadius = 2.5f },
    };

    private static ArmorConsumableGadget Armour(string title, int count, int cost, string model) => new()
    {
        gadgetTemplateName = model,
        gadgetName = title,
        consumableType = ConsumableGadget.ConsumableType.Armor,
        amount = 60,
        count = count,
        difficultyCost = cost,
        removeWhenUsed = true,
    };

    private static ConsumableGadget Cash(string title, int amount, bool offered, string model) => new()
    {
        gadgetTemplateName = model,
        gadgetName = title,
        consumableType = ConsumableGadget.ConsumableType.Dollars,
        amount = amount,
        showInGadgetSelect = offered,
        removeWhenUsed = true,
    };
}
