namespace Ravelin.GameWorld;

public partial class Organization
{
    /// <summary>
    /// A random weapon of the list that is unlocked at the saved overall level, affordable (or free) and meant for the
    /// kind of stage being planned; with none, the default weapon. The caller pays for it. The wave planner names the
    /// stage's kind, since it knows the stage it plans.
    /// </summary>
    public Weapon GetRandomWeapon(int availableDifficulty, StageEnvType? stageType)
    {
        int overallLevel = Var.gameSaveData.levelPack.overallLevel;
        List<Weapon> candidates = [];
        foreach (Weapon weapon in organizationWeapons)
        {
            int cost = CostOf(weapon);
            if (overallLevel < weapon.unlockLevel) continue;
            if (cost > availableDifficulty && cost != 0) continue;
            if (stageType is null || !weapon.usedInStageTypes.Contains(stageType.Value)) continue;
            candidates.Add(weapon);
        }
        return candidates.GetRandomOrDefault() ?? defaultWeapon;
    }

    /// <summary>A weapon's price in the budget: its remote override's when it has one, else its own.</summary>
    public static int CostOf(Weapon weapon) =>
        RavelinInitializer.weaponOverrides.TryGetValue(weapon.Name, out WeaponOverride? weaponOverride)
            ? weaponOverride.difficultyCost
            : weapon.difficultyCost;

    /// <summary>
    /// Buys armour from the budget at random: none, the single piece, the set, or both as far as the budget goes. The
    /// draw is made even when there is nothing to buy, so that later draws stay where they were.
    /// </summary>
    public int TryToBuyArmor(ref int availableDifficulty, ref int usedDifficulty)
    {
        ArmorConsumableGadget? single = null, set = null;
        if (The.resources.Exists())
        {
            foreach (Gadget gadget in The.resources.gadgets)
            {
                if (gadget is not ArmorConsumableGadget armor) continue;
                if (armor.count == 1) single = armor;
                else set = armor;
            }
        }
        int choice = Rng.Range(0, 4);
        if (single is null || set is null) return 0;
        return choice switch
        {
            1 => Buy(single, ref availableDifficulty, ref usedDifficulty),
            2 => Buy(set, ref availableDifficulty, ref usedDifficulty),
            3 => Buy(single, ref availableDifficulty, ref usedDifficulty) + Buy(set, ref availableDifficulty, ref usedDifficulty),
            _ => 0,
        };
    }

    private static int Buy(ArmorConsumableGadget armor, ref int availableDifficulty, ref int usedDifficulty)
    {
        if (armor.difficultyCost > availableDifficulty) return 0;
        availableDifficulty -= armor.difficultyCost;
        usedDifficulty += armor.difficultyCost;
        return armor.count;
    }

    /// <summary>Always the big boss's look: the figure in the scenery stands for the head of the organisation.</summary>
    public PawnSkin? GetRandomBossSkin() => bigBossSkin.skin;

    public PawnSkin? GetBossSkin(BossSkinTypes skinType) => BossLook(skinType)?.skin;

    public Sprite? GetBossIcon(BossSkinTypes skinType) => BossLook(skinType)?.bossIcon;

    public string? GetBossTitle(BossSkinTypes skinType) => BossLook(skinType)?.bossTitle;

    public string? GetBossName(BossSkinTypes skinType) => BossLook(skinType)?.bossName;

    private BossData? BossLook(BossSkinTypes skinType) => skinType switch
    {
        BossSkinTypes.Mini => miniBossSkin,
        BossSkinTypes.Jugernaut => juggernautBossSkin,
        BossSkinTypes.Boss => bigBossSkin,
        _ => null,
    };
}
