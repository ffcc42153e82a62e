namespace Ravelin.Items;

public sealed partial class BossRewardScreen
{
    /// <summary>One reward of a case: a gadget to own, an upgrade of a weapon owned, or money.</summary>
    public sealed class RewardItem(Gadget gadget, bool isUpgrade)
    {
        public Gadget gadget = gadget;
        public bool isUpgrade = isUpgrade;
    }

    public const int RewardsPerCase = 2;

    public const string NotEnoughRewardsError = "Couldn't find enough rewards. Added random locked items.";

    private static Var.ItemSaveData Items => Var.itemSaveData;

    /// <summary>
    /// The case's two rewards: what the remote overrides name for this case, then upgrades of the least complete
    /// weapons, then locked gadgets at random, then money; a slot stays empty only when the tables hold no money reward.
    /// </summary>
    public static RewardItem?[] GetRewards()
    {
        var rewards = new RewardItem?[RewardsPerCase];
        GetGadgetsFromRemoteOverrides(rewards);
        if (Array.TrueForAll(rewards, r => r is not null)) return rewards;
        ResourceManager? resources = The.resources;
        List<Gadget> locked = resources?.GetFilteredGadgets(false) ?? [];
        List<Gadget> upgradable = [.. (resources?.GetFilteredGadgets(true) ?? [])
            .Where(g => Items.CanUpgradeGadget(g, out _) && !Holds(rewards, g))
            .OrderBy(Items.GadgetCompletionRatio)];
        AddGadgetUpgrades(rewards, upgradable);
        AddGadgetOffers(rewards, locked, 0);
        AddMoneyOffers(rewards);
        return rewards;
    }

    /// <summary>
    /// The override entry of this case, item by item while slots are free; past the list's end, a random weapon still
    /// locked among those the overrides unlock, in the first slot only.
    /// </summary>
    public static void GetGadgetsFromRemoteOverrides(RewardItem?[] rewards)
    {
        List<BossRewardMissionOverride> overrides = RavelinInitializer.bossRewardOverrides;
        if (overrides is not { Count: > 0 }) return;
        int opened = Math.Max(Var.gameSaveData.totalOpenedBossRewards, 0);
        if (opened < overrides.Count)
        {
            foreach (BossRewardOverrideItem item in overrides[opened].Rewards)
            {
                int slot = Array.IndexOf(rewards, null);
                if (slot < 0) return;
                if (The.resources?.FindGadgetByName(item.WeaponName, false) is not { } gadget) continue;
                if (item.IsUpgrade == 1)
                {
                    if (Items.CanUpgradeGadget(gadget, out _)) rewards[slot] = new RewardItem(gadget, true);
                }
                else if (!Items.IsGadgetUnlocked(gadget)) rewards[slot] = new RewardItem(gadget, false);
            }
            return;
        }
        if (RavelinInitializer.bossRewardWeaponsToUnlock is not { Count: > 0 } names) return;
        foreach (string name in names.Select(n => (n, key: Rng.Value)).OrderBy(p => p.key).Select(p => p.n).ToList())
            if (The.resources?.FindGadgetByName(name, false) is { } gadget && !Items.IsGadgetUnlocked(gadget))
            {
                rewards[0] = new RewardItem(gadget, false);
                return;
            }
    }

    /// <summary>Free slots take the listed weapons' upgrades, the least complete weapon first.</summary>
    public static void AddGadgetUpgrades(RewardItem?[] rewards, List<Gadget> gadgetsToUpgrade)
    {
        for (int i = 0; i < rewards.Length && gadgetsToUpgrade.Count > 0; i++)
        {
            if (rewards[i] is not null) continue;
            rewards[i] = new RewardItem(gadgetsToUpgrade[0], true);
            gadgetsToUpgrade.RemoveAt(0);
        }
    }

    /// <summary>
    /// Free slots take locked gadgets drawn at random, at most <paramref name="maxOffers"/> of them (0 for no limit).
    /// A gadget already on a card is not drawn again, or the case would offer it twice; nor is one kept out of offers,
    /// such as a character's own weapon, which comes with the character.
    /// </summary>
    public static void AddGadgetOffers(RewardItem?[] rewards, List<Gadget> lockedGadgets, int maxOffers)
    {
        List<Gadget> candidates = lockedGadgets.FindAll(g => g.showInGadgetSelect && !Holds(rewards, g));
        int added = 0;
        for (int i = 0; i < rewards.Length && candidates.Count > 0; i++)
        {
            if (rewards[i] is not null) continue;
            if (maxOffers > 0 && added >= maxOffers) break;
            int pick = Rng.Range(0, candidates.Count);
            rewards[i] = new RewardItem(candidates[pick], false);
            candidates.RemoveAt(pick);
            added++;
        }
        if (added > 0) Log.Error(NotEnoughRewardsError);
    }

    /// <summary>Whatever is still empty holds the money reward.</summary>
    public static void AddMoneyOffers(RewardItem?[] rewards)
    {
        if (The.resources?.defaultBossRewardMoneyGadget is not { } money) return;
        for (int i = 0; i < rewards.Length; i++) rewards[i] ??= new RewardItem(money, false);
    }

    private static bool Holds(RewardItem?[] rewards, Gadget gadget) => Array.Exists(rewards, r => r?.gadget == gadget);
}
