/*
 * Gives the player what a taken card holds. In the gadget offer, TakeSequence calls
 * UseSelectedGadget once the card's content has landed, and the gadget's type decides the rest:
 * consumables act at once on the player, while weapons and abilities go into the player's gadgets
 * and the saved mission gear. Boss rewards go to bossRewardHandler instead. SpawnOpenedBoxPrize
 * runs earlier, from SelectGadget, so that a secret box shows its prize before the flight begins.
 */
namespace Ravelin.Items;

public sealed partial class GadgetSelectElement
{
    public const string ItemEventName = "item";

    /// <summary>Each armour point of a piece stands for this much of the gadget's amount, in whole points.</summary>
    public const int ArmorAmountPerPoint = 33;

    /// <summary>Gives the taken gadget: a boss reward through its handler; an offer's into the bar or used at once.</summary>
    public void UseSelectedGadget()
    {
        // Nothing below looks at the used flag, so the caller must see to it that a take gets here
        // only once; a second call would give the gadget again.
        if (usageScreen == UsageScreen.BossReward)
        {
            if (gadget is not null) bossRewardHandler.UseReward(gadget);
            return;
        }
        switch (gadget)
        {
            case ConsumableGadget consumable:
                UseConsumableGadget(consumable);
                // Health is copied into the mission gear after the consumable has acted, so the
                // save holds the healed value; copied earlier, it would keep the old one.
                if (The.player is { } player) Var.gameSaveData.missionGearData.health = player.health;
                break;
            case WeaponGadget or AbilityGadget:
                AddGadgetToSlot(gadget);
                break;
            default:
                Log.Error($"Issue to select {gadget} gadget!");
                break;
        }
    }

    public void UseConsumableGadget(ConsumableGadget consumable)
    {
        switch (consumable.consumableType)
        {
            case ConsumableGadget.ConsumableType.Armor:
                PutOnArmor(consumable);
                break;
            case ConsumableGadget.ConsumableType.Health:
                Heal(consumable);
                break;
            case ConsumableGadget.ConsumableType.Dollars:
                Audio.PlayClip(The.resources?.sounds.receiveMoney, 1f, 1f, false);
                gadgetValueObject.Active = true;
                gadgetSelectScreen?.PlayEffect(GadgetSelectScreen.EffectType.Money);
                // MostCoins is also the cap TakeSequence puts on its wait, so the two should
                // change together: 100 dollars wait 40 × 0.035 = 1.4 seconds before the card
                // hides.
                The.gameUI?.currency?.PlayCurrencyAnimation(Var.CurrencyType.Dollars, consumable.amount, Node, false, MostCoins, true);
                break;
            default:
                Log.Error($"Unknown {consumable} gadget consumable type!");
                break;
        }
    }

    public void AddGadgetToSlot(Gadget taken)
    {
        The.player?.AddGadget(taken);
        // The save keeps names, not gadget objects, and its list is created with the first gadget
        // stored.
        Var.gameSaveData.missionGearData.gadgets ??= [];
        Var.gameSaveData.missionGearData.gadgets.Add(taken.Name);
    }

    /// <summary>Sends the "item" event of a boss reward: the abilities owned, whether an ad gave it, its name and source.</summary>
    public void SendTrackItemEvent(string itemName, string unlockedFrom) =>
        ZinKit.trackEvent(ItemEventName, Var.itemSaveData.unlockedAbilityGadgets.Count, isAd ? 1 : 0, itemName, unlockedFrom);

    /// <summary>A secret box opens on its prize: the model of what it held takes the box's place.</summary>
    public void SpawnOpenedBoxPrize()
    {
        if (gadget is null || The.resources is not { } resources) return;
        InventoryItem? prize = gadget is WeaponGadget weapon
            ? resources.LoadWeaponTemplateByName(GadgetButtonLooks.ModelName(weapon))
            : resources.LoadGadgetTemplateByName(gadget.gadgetTemplateName);
        // The prize is looked up before the box is hidden, so a prize without a model leaves the
        // closed box on the card.
        if (prize is null) return;
        if (representingModel.Exists()) representingModel!.Node.Active = false;
        representingModel = CardModels.Put(prize, modelHolder, ModelRenderQueue);
        iconAnimator?.SetTrigger(PopTrigger);
    }

    private void PutOnArmor(ConsumableGadget armor)
    {
        Audio.PlayClip(The.resources?.sounds.armorEquip, 1f, 1f, false);
        if (The.player is not { } player) return;
        player.AddArmor(armor);
        player.SetHealthBarActive(true, false);
        player.RefreshHealthBar(true);
        // Plain armour ends here; just an ArmorConsumableGadget says which body part it covers and
        // can be shown on a skin.
        if (armor is not ArmorConsumableGadget piece) return;
        bool head = piece.pawnArmorPieceType == PawnArmorPiece.PawnArmorPieceType.Head;
        // Whole-number division drops the remainder: an amount of 100 gives 3 points, 66 gives 2,
        // and anything under 33 gives 0.
        int points = armor.amount / ArmorAmountPerPoint;
        WearPiece(player.skinModel, head, points);
        // The offer screen's own pawn is dressed as well, except in the GadgetGirl state, where
        // the player's skin alone changes.
        if (The.gameLogic?.currentGameState != GameLogic.GameState.GadgetGirl) WearPiece(gadgetSelectScreen?.pawnSkin, head, points);
    }

    private static void WearPiece(PawnSkin? skin, bool head, int points)
    {
        // Accepts a missing or destroyed skin, since the offer screen may have no pawn to dress.
        if (!skin.Exists()) return;
        PawnArmorPiece? piece = head ? skin!.headArmorPiece : skin!.bodyArmorPiece;
        if (piece is not null)
        {
            piece.IsActive = true;
            piece.maxHealth = points;
            piece.remainingHealth = points;
        }
        // Hair is hidden for head armour even when the skin has no head piece to switch on.
        if (head && skin.hairGO is { } hair) hair.Active = false;
    }

    /// <summary>Heals a share of the maximum health, in whole points, never above the maximum.</summary>
    private void Heal(ConsumableGadget health)
    {
        Audio.PlayClip(The.resources?.sounds.heal, 1f, 1f, false);
        if (The.player is { } player)
        {
            player.health = HealedHealth(player.health, player.maxHealth, health.amount);
            gadgetSelectScreen?.PlayEffect(GadgetSelectScreen.EffectType.Heal);
            player.SetHealthBarActive(true, false);
            player.RefreshHealthBar(true);
            return;
        }
        // Without a player there is no health to raise, but the sound and the heal effect still
        // play.
        gadgetSelectScreen?.PlayEffect(GadgetSelectScreen.EffectType.Heal);
    }

    /// <summary>
    /// The share is taken from the maximum, not from the current health, and truncated before it is
    /// added: 25 percent of 150 is 37.5, so 50 becomes 87, while 130 would reach 167 and stops at
    /// 150.
    /// </summary>
    public static float HealedHealth(float health, float maxHealth, int percent) =>
        Math.Min(health + MathF.Truncate(maxHealth / 100f * percent), maxHealth);
}
