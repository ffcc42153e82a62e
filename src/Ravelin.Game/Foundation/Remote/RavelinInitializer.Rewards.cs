/*
 * Fills the static reward records: game-over gadgets, boss rewards with the weapons they unlock,
 * and shop money amounts. The first two are checked against the gadget table while gathering,
 * whereas shop amounts are stored under the names given and matched only when
 * GetOverridenShopMoneyGadgetAmount is asked.
 */
namespace Ravelin.Foundation;

public partial class RavelinInitializer
{
    /// <summary>A name that matches no gadget brings the table's default gadget in its place.</summary>
    public static void GatherGameOverGadgets(ZinKitGameConfig config, IRecordTables tables)
    {
        try
        {
            // Emptied before the blank test, so a blank text means no gadgets rather than those of
            // an earlier call.
            gameOverGadgets = [];
            if (IsBlank(config.jsonGameOverGadgets)) return;
            // Several unknown names all resolve to the same default gadget, which the Contains
            // test lets in once.
            foreach (string name in JsonCollectionHelper.FromJson<string>(config.jsonGameOverGadgets) ?? [])
                if (tables.FindGadgetByName(name, true) is { } gadget && !gameOverGadgets.Contains(gadget)) gameOverGadgets.Add(gadget);
        }
        catch (Exception e)
        {
            // Drops the gadgets added before the failure, so a half-read list is never left in
            // force.
            gameOverGadgets = [];
            Log.Error("Couldn't read gameOverGadgets json: " + e.Message);
        }
    }

    /// <summary>Keeps the rewards that name a weapon gadget of the table, and the boss rewards that keep any.</summary>
    public static void GatherBossRewardOverrides(ZinKitGameConfig config, IRecordTables tables)
    {
        GatherFromRemotesOrLocals(
            text => ReadBossRewards(text, tables),
            () => bossRewardOverrides.Count == 0,
            () => bossRewardOverrides = [],
            nameof(config.jsonBossRewardOverrides), config.jsonBossRewardOverrides, true);
        // Derived from the list that stands after gathering, so it must come second; rewards A, B
        // as an upgrade, then A again give A, A.
        bossRewardWeaponsToUnlock = [];
        foreach (BossRewardMissionOverride reward in bossRewardOverrides)
            foreach (BossRewardOverrideItem item in reward.Rewards)
                if (item.IsUpgrade == 0 && !string.IsNullOrEmpty(item.WeaponName)) bossRewardWeaponsToUnlock.Add(item.WeaponName);
    }

    /// <summary>A name given twice fails the whole text, and the amounts before it stay.</summary>
    public static void GatherShopMoneyAmountOverrides(ZinKitGameConfig config)
    {
        try
        {
            if (IsBlank(config.shopMoneyAmountOverrides)) return;
            List<MoneyGadgetAmountOverride>? read = JsonCollectionHelper.FromJsonToList<MoneyGadgetAmountOverride>(config.shopMoneyAmountOverrides);
            if (read is not { Count: > 0 }) return;
            // Built aside and assigned only after the loop: when Add throws on a repeated name,
            // the field still holds the dictionary it had before this call.
            var amounts = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (MoneyGadgetAmountOverride entry in read)
                if (!string.IsNullOrEmpty(entry.GadgetName)) amounts.Add(entry.GadgetName, RemoteValidation.SaturatingAbs(entry.Amount));
            shopMoneyAmountOverrides = amounts;
        }
        catch (Exception e)
        {
            Log.Error("Couldn't read shopMoneyAmountOverrides json: " + e.Message);
        }
    }

    /// <summary>The dollars a gadget gives: the remote amount for a money gadget that has one, else its own.</summary>
    public static int GetOverridenShopMoneyGadgetAmount(ConsumableGadget moneyGadget) =>
        moneyGadget.IsMoney() && shopMoneyAmountOverrides.TryGetValue(moneyGadget.Name, out int amount) ? amount : moneyGadget.amount;

    private static void ReadBossRewards(string? text, IRecordTables tables)
    {
        if (IsBlank(text)) return;
        BossRewardMissionOverride[]? read = JsonCollectionHelper.FromJson<BossRewardMissionOverride>(text!);
        if (read is not { Length: > 0 }) return;
        var kept = new List<BossRewardMissionOverride>(read.Length);
        foreach (BossRewardMissionOverride reward in read)
        {
            // Null rewards become an empty array here, so each kept entry has at least one item
            // and GatherBossRewardOverrides can loop over it without a null test.
            reward.Rewards = Array.FindAll(reward.Rewards ?? [], item => IsWeaponGadgetName(item.WeaponName, tables));
            if (reward.Rewards.Length > 0) kept.Add(reward);
        }
        // Assigned even when nothing was kept; the empty list then meets the caller's test for an
        // unusable result.
        bossRewardOverrides = kept;
    }

    /// <summary>
    /// The match is case-sensitive, and a gadget of the right name that is not a WeaponGadget does
    /// not count.
    /// </summary>
    private static bool IsWeaponGadgetName(string name, IRecordTables tables) =>
        tables.Gadgets.Exists(gadget => gadget is WeaponGadget && gadget.Name == name);
}
