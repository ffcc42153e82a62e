namespace Ravelin.Items;

public sealed partial class GadgetSelectScreen
{
    /// <summary>The chance, per card still to fill, that armour takes it when weapons are on offer too.</summary>
    public const float ArmorAmongWeaponsChance = 0.3f;

    /// <summary>The chance, per card still to fill, that armour takes it before money does.</summary>
    public const float ArmorAmongMoneyChance = 0.5f;

    private static Player? LivePlayer => The.player.Exists() ? The.player : null;

    private static List<Gadget> Table => The.resources?.gadgets ?? [];

    /// <summary>
    /// Whether a gadget may go on a card: shown in offers, not carried, owned; health only for a hurt character and
    /// armour only for one without (or, when more may be worn, without that same armour).
    /// </summary>
    public static bool CheckGadgetAvailability(Gadget gadget, bool allowMultipleArmors)
    {
        Player? player = LivePlayer;
        if (!gadget.showInGadgetSelect || !Var.itemSaveData.IsGadgetUnlocked(gadget)) return false;
        if (player is not null && player.gadgets.Contains(gadget)) return false;
        if (gadget.IsHealth() && player is not null && player.health >= player.maxHealth) return false;
        if (!gadget.IsArmor() || player is null) return true;
        return allowMultipleArmors ? !player.armors.Exists(worn => worn.Name == gadget.Name) : player.armors.Count == 0;
    }

    /// <summary>Every gadget of the table that may be offered, in a random order.</summary>
    public static List<Gadget> GetRandomizedGadgetList() => Shuffled(Table.FindAll(g => CheckGadgetAvailability(g, false)));

    /// <summary>Chooses the cards' gadgets from the candidates, reports them offered and sets up the three cards.</summary>
    public void InitializeGadgets(List<Gadget?> availableGadgets)
    {
        List<Gadget> chosen = ChooseGadgets(availableGadgets, FreeWeaponSlots());
        foreach (Gadget gadget in chosen) OfferTracker?.AddOfferedGadget(gadget.gadgetName);
        for (int i = 0; i < gadgetButtons.Length; i++)
        {
            GadgetSelectElement card = gadgetButtons[i];
            card.Initialize(chosen[i], false);
            bool adCard = (i > 0 && gadgetSelectionMode == GadgetSelectionMode.middleFree)
                || (!isGadgetGirl && ZinKit.gameConfig.initialGadgetsForAd == 1);
            if (adCard) card.InitializeAdButton(1f + 1.5f * i, false);
        }
    }

    /// <summary>
    /// The whole choice: a remote override first, then the standard choice when it left room, then the free card's
    /// place. The list is padded with money so that three cards can always be dealt.
    /// </summary>
    public List<Gadget> ChooseGadgets(List<Gadget?> availableGadgets, int freeWeaponSlots)
    {
        List<Gadget> candidates = availableGadgets.FindAll(g => g is not null)!;
        var chosen = new List<Gadget>();
        int w = freeWeaponSlots;
        HandleRemoteOfferOverrides(chosen, ref w);
        if (chosen.Count <= 2) StandardChoice(chosen, candidates, ref w);
        if (gadgetSelectionMode == GadgetSelectionMode.middleFree) TrySwapMoneyGadget(chosen);
        PadWithMoney(chosen, candidates);
        return chosen;
    }

    private void StandardChoice(List<Gadget> chosen, List<Gadget> candidates, ref int w)
    {
        var items = Var.itemSaveData;
        List<Gadget> previouslyUnlocked = Shuffled(candidates.FindAll(g =>
            (g is WeaponGadget weapon && items.previouslyUnlockedWeaponGadgets.Contains(weapon.WeaponName))
            || (g is AbilityGadget && items.previouslyUnlockedAbilityGadgets.Contains(g.Name))));
        List<Gadget> highPriority = Shuffled(candidates.FindAll(g => g.IsWeaponOrAbility() && !previouslyUnlocked.Contains(g)));
        List<Gadget> armor = Shuffled(candidates.FindAll(g => g.IsArmor()));
        List<Gadget> health = [.. candidates.Where(g => g.IsHealth()).OrderBy(g => ((ConsumableGadget)g).amount)];
        List<Gadget> money = Shuffled(candidates.FindAll(g => g.IsMoney()));

        bool leadWithUnlocked = AddPreviouslyUnlockedGadgets(chosen, previouslyUnlocked, ref w);
        TryAddHealthGadget(chosen, health);
        TryAddHighPriorityGadgetsOrArmor(chosen, highPriority, armor, ref w);
        FillEmptyGadgetSlots(chosen, money, armor);
        if (!leadWithUnlocked)
        {
            List<Gadget> mixed = Shuffled(chosen);
            chosen.Clear();
            chosen.AddRange(mixed);
        }
    }

    /// <summary>Weapon and ability slots left: the bar's empty ones, but none for the last slot in the last room.</summary>
    public int FreeWeaponSlots()
    {
        int free = 0;
        if (The.gameUI.Exists() && The.gameUI.gadgets is { } bar)
            foreach (ActiveGadgetElement? button in bar.activeGadgets)
                if (!button.Exists()) free++;
        bool lastRoom = isGadgetGirl && The.gameLogic.Exists() && The.gameLogic.currentStage is { isLastGadgetGirl: true };
        if (lastRoom && free == 1 && !CanOfferLastGadgetInLastGadgetGirl()) return 0;
        return free;
    }

    public static bool CanOfferLastGadgetInLastGadgetGirl() => ZinKit.gameConfig.offerLastGadgetInLastGadgetGirl != 0;

    /// <summary>The override of this level and part: the room's part in a gadget room, 0 before the mission.</summary>
    public GadgetOfferOverride? GetCurrentGadgetOfferOverride()
    {
        if (RavelinInitializer.gadgetOfferOverrides is not { } overrides) return null;
        Var.LevelPack pack = Var.gameSaveData.levelPack;
        int stage = isGadgetGirl ? pack.levelCompletedParts : 0;
        return overrides.Find(o => o.Level == pack.overallLevel && o.Stage == stage);
    }

    /// <summary>
    /// Forced cards: a weapon needs a free slot and gives way to a like one of its rarity; health stays only while the
    /// character misses more than the chosen health covers, else it turns into armour; armour stands unless it
    /// cannot be offered; money always stands.
    /// </summary>
    public void HandleRemoteOfferOverrides(List<Gadget> chosen, ref int w)
    {
        if (GetCurrentGadgetOfferOverride() is not { } record) return;
        foreach (string name in record.Slots)
        {
            Gadget? forced = Table.Find(g => g.Name == name);
            if (forced is null) continue;
            Gadget? pick = forced;
            if (forced.IsWeaponOrAbility())
            {
                pick = w >= 1 ? (IsRemoteWeaponAbilityGadgetAvailable(forced, chosen) ? forced : TryOfferOtherWeaponAbilityGadget(forced, chosen)) : null;
                if (pick is not null) w--;
            }
            if (pick is null || forced.IsHealth())
            {
                if (forced.IsHealth()) pick = forced;
                if (MissingHealth() <= SumGadgetsToUseHealthOffer(chosen)) pick = TryOfferArmor(forced, chosen);
                else pick ??= TryOfferHealth(forced);
            }
            if (pick is null || forced.IsArmor())
            {
                if (forced.IsArmor()) pick = forced;
                if (!CheckGadgetAvailability(forced, false) || chosen.Contains(forced)) pick = TryOfferArmor(forced, chosen);
            }
            if (forced.IsMoney()) pick = forced;
            if (pick is not null) chosen.Add(pick);
        }
    }

    public static bool IsRemoteWeaponAbilityGadgetAvailable(Gadget gadget, List<Gadget> chosen) =>
        CheckGadgetAvailability(gadget, false) && !chosen.Contains(gadget);

    public static Gadget? TryOfferOtherWeaponAbilityGadget(Gadget gadget, List<Gadget> chosen) =>
        Table.FindAll(g => g.IsWeaponOrAbility() && g.rarity == gadget.rarity && IsRemoteWeaponAbilityGadgetAvailable(g, chosen))
            .GetRandomOrDefault();

    public static Gadget? TryOfferArmor(Gadget gadget, List<Gadget> chosen) =>
        Table.FindAll(g => g.IsArmor() && g.rarity == gadget.rarity && CheckGadgetAvailability(g, false) && !chosen.Contains(g))
            .GetRandomOrDefault();

    /// <summary>The smallest health gadget of the rarity, whether or not it could be offered.</summary>
    public static Gadget? TryOfferHealth(Gadget gadget) =>
        Table.Where(g => g.IsHealth() && g.rarity == gadget.rarity).OrderBy(g => ((ConsumableGadget)g).amount).FirstOrDefault();

    public static float SumGadgetsToUseHealthOffer(List<Gadget> chosen) =>
        chosen.Where(g => g.IsHealth()).Sum(g => (float)((ConsumableGadget)g).amount);

    /// <summary>New weapons and abilities lead, as many as there are slots; a weapon already chosen is not added again.</summary>
    public static bool AddPreviouslyUnlockedGadgets(List<Gadget> chosen, List<Gadget> previouslyUnlocked, ref int w)
    {
        if (w <= 0 || previouslyUnlocked.Count == 0) return false;
        bool added = false;
        foreach (Gadget gadget in previouslyUnlocked)
        {
            if (w <= 0) break;
            if (chosen.Contains(gadget)) continue;
            chosen.Add(gadget);
            added = true;
            w--;
        }
        return added;
    }

    /// <summary>The smallest health gadget that makes the character whole, else the biggest there is.</summary>
    public static void TryAddHealthGadget(List<Gadget> chosen, List<Gadget> health)
    {
        float missing = MissingHealth();
        if (missing <= 0f || health.Count == 0) return;
        Gadget? enough = health.Find(g => ((ConsumableGadget)g).amount >= missing);
        if (enough is null)
        {
            int most = health.Max(g => ((ConsumableGadget)g).amount);
            enough = health.Find(g => ((ConsumableGadget)g).amount == most);
        }
        chosen.Add(enough!);
    }

    /// <summary>Weapons and abilities for the cards still free, with at most one armour among them for a character without.</summary>
    public static void TryAddHighPriorityGadgetsOrArmor(List<Gadget> chosen, List<Gadget> highPriority, List<Gadget> armor, ref int w)
    {
        int n = MAX_GADGETS_OFFERED - chosen.Count;
        if (n <= 0) return;
        // A weapon an override already put on a card is not dealt a second time.
        highPriority.RemoveAll(chosen.Contains);
        if (WearsArmor())
        {
            for (int i = 0; i < highPriority.Count && n > 0 && w > 0; i++, n--, w--) chosen.Add(highPriority[i]);
            return;
        }
        if (highPriority.Count == 0 || w <= 0)
        {
            MoveFirst(armor, chosen);
            return;
        }
        bool armorTaken = false;
        for (int i = 0; i < n; i++)
        {
            float v = Rng.Value;
            if (!armorTaken && ((v < ArmorAmongWeaponsChance && armor.Count > 0) || w <= 0))
            {
                armorTaken = MoveFirst(armor, chosen);
            }
            else if (highPriority.Count > 0 && w > 0)
            {
                MoveFirst(highPriority, chosen);
                w--;
            }
        }
    }

    /// <summary>Money for the cards still free, or for one of them armour, unless armour is chosen already.</summary>
    public static void FillEmptyGadgetSlots(List<Gadget> chosen, List<Gadget> money, List<Gadget> armor)
    {
        int n = MAX_GADGETS_OFFERED - chosen.Count;
        if (n <= 0) return;
        if (chosen.Exists(g => g.IsArmor()))
        {
            for (int i = 0; i < money.Count && n > 0; i++, n--) chosen.Add(money[i]);
            return;
        }
        bool armorTaken = false;
        for (int i = 0; i < n; i++)
        {
            if (!armorTaken && Rng.Value < ArmorAmongMoneyChance && armor.Count > 0) armorTaken = MoveFirst(armor, chosen);
            else MoveFirst(money, chosen);
        }
    }

    /// <summary>The free first card is never money while something else is on offer.</summary>
    public static void TrySwapMoneyGadget(List<Gadget> chosen)
    {
        if (chosen.Count < 2 || !chosen[0].IsMoney()) return;
        int other = !chosen[1].IsMoney() ? 1 : chosen.Count > 2 && !chosen[2].IsMoney() ? 2 : -1;
        if (other < 0) return;
        (chosen[0], chosen[other]) = (chosen[other], chosen[0]);
    }

    /// <summary>
    /// Tops a short list up to three with money cards, candidates first, then any money of the table, so a thin
    /// table or an override that found little still deals three cards.
    /// </summary>
    private static void PadWithMoney(List<Gadget> chosen, List<Gadget> candidates)
    {
        IEnumerable<Gadget> money = candidates.Where(g => g.IsMoney()).Concat(Table.Where(g => g.IsMoney() && g.showInGadgetSelect));
        foreach (Gadget gadget in money)
        {
            if (chosen.Count >= MAX_GADGETS_OFFERED) return;
            if (!chosen.Contains(gadget)) chosen.Add(gadget);
        }
        // A table with too little money deals a money card twice rather than leave a card without a gadget.
        Gadget? filler = chosen.Find(g => g.IsMoney()) ?? Table.Find(g => g.IsMoney()) ?? (chosen.Count > 0 ? chosen[^1] : null);
        while (chosen.Count < MAX_GADGETS_OFFERED && filler is not null) chosen.Add(filler);
    }

    private static float MissingHealth() => LivePlayer is { } player ? player.maxHealth - player.health : 0f;

    private static bool WearsArmor() => LivePlayer is { } player && player.armors.Count > 0;

    private static bool MoveFirst(List<Gadget> from, List<Gadget> to)
    {
        if (from.Count == 0) return false;
        to.Add(from[0]);
        from.RemoveAt(0);
        return true;
    }

    /// <summary>A new list in a random order: a random key for each entry, then a stable sort by key.</summary>
    private static List<Gadget> Shuffled(List<Gadget> gadgets)
    {
        var keyed = new List<(float Key, Gadget Gadget)>(gadgets.Count);
        foreach (Gadget gadget in gadgets) keyed.Add((Rng.Value, gadget));
        return [.. keyed.OrderBy(k => k.Key).Select(k => k.Gadget)];
    }
}
