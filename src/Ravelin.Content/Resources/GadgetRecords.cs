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

    /// <summary>The money card of the gadget offers, and the gadget of a name that matches none.</summary>
    public const string Money = "MoneyGadget";

    /// <summary>The shop's free money, once a period; the remote configuration may set its amount.</summary>
    public const string MoneyFreeByPeriod = "MoneyFreeByPeriodGadget";

    /// <summary>The shop's money for watching an ad; the remote configuration may set its amount.</summary>
    public const string MoneyFreeForAd = "MoneyFreeForAdGadget";

    public const string BossRewardMoney = "BossRewardMoneyGadget";

    /// <summary>Every name, in the order of the gadget table.</summary>
    public static readonly string[] Names = [Health, Armor, Money, MoneyFreeByPeriod, MoneyFreeForAd, BossRewardMoney];

    public static void Register()
    {
        ContentAssets.RegisterOnce(Folder + Health, () => new ConsumableGadget
        {
            gadgetName = "Medkit",
            consumableType = ConsumableGadget.ConsumableType.Health,
            amount = 50,
            cooldown = 20f,
            removeWhenUsed = true,
        });
        ContentAssets.RegisterOnce(Folder + Armor, () => new ArmorConsumableGadget
        {
            gadgetName = "Armour",
            consumableType = ConsumableGadget.ConsumableType.Armor,
            amount = 60,
            count = 1,
            difficultyCost = 25,
            removeWhenUsed = true,
        });
        ContentAssets.RegisterOnce(Folder + Money, () => Cash("Cash", 100, offered: true));
        ContentAssets.RegisterOnce(Folder + MoneyFreeByPeriod, () => Cash("Free cash", 100, offered: false));
        ContentAssets.RegisterOnce(Folder + MoneyFreeForAd, () => Cash("Bonus cash", 100, offered: false));
        ContentAssets.RegisterOnce(Folder + BossRewardMoney, () => Cash("Boss bounty", 250, offered: false));
    }

    public static T Load<T>(string name) where T : Gadget => AssetTable.Load<T>(Folder + name)!;

    private static ConsumableGadget Cash(string title, int amount, bool offered) => new()
    {
        gadgetName = title,
        consumableType = ConsumableGadget.ConsumableType.Dollars,
        amount = amount,
        showInGadgetSelect = offered,
        removeWhenUsed = true,
    };
}
