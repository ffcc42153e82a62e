namespace Ravelin.Game.Tests.Loop;

/// <summary>
/// What the player has in the game as the saved records hold it: the level reached, the dollars, every item owned,
/// and what the mission in progress carries from part to part.
/// </summary>
public sealed record Holdings(int Level, double Dollars, string Owned, string Carried)
{
    public static Holdings Now
    {
        get
        {
            Var.ItemSaveData items = Var.itemSaveData;
            string[] owned =
            [
                .. items.unlockedWeaponGadgets, .. items.unlockedAbilityGadgets, .. items.unlockedPlayerSkins,
                $"{items.unlockedMagazineUpgrades.Count} magazines", $"{items.unlockedScopeUpgrades.Count} scopes",
                $"{items.unlockedSilencerUpgrades.Count} silencers",
            ];
            return new Holdings(Var.gameSaveData.levelPack.overallLevel, Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars),
                string.Join(", ", owned.Order()), string.Join(", ", Var.gameSaveData.missionGearData.gadgets ?? []));
        }
    }

    /// <summary>These holdings with a reward taken: its dollars, or the item it unlocks.</summary>
    public Holdings With(Gadget taken) => taken is ConsumableGadget money && money.IsMoney()
        ? this with { Dollars = Dollars + money.amount }
        : WithOwned(taken.Name);

    /// <summary>These holdings with a character bought.</summary>
    public Holdings With(PlayerSkinData bought) => WithOwned(bought.Name) with { Dollars = Dollars - bought.price.amount };

    private Holdings WithOwned(string name) =>
        this with { Owned = string.Join(", ", Owned.Split(", ", StringSplitOptions.RemoveEmptyEntries).Append(name).Order()) };
}
