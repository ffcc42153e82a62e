/*
 * Takes one offer card from filling to the use of its gadget. Initialize comes first and makes a
 * free card; InitializeAdButton may then turn it into an ad card. Both button handlers end in
 * SelectGadget, which marks the card used and starts TakeSequence: the screen is told, the card
 * flies, the gadget is applied and the screen is told again. The used flag is shared by these
 * steps: it refuses a second take and ends the attention loop.
 */
using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.Items;

/// <summary>
/// One card of a gadget offer: a gadget's 3D model, name and value, taken for free or for a rewarded ad. A taken
/// weapon or ability flies into its slot of the gadget bar; money, health and armour fly to the character and are
/// used at once.
/// </summary>
public sealed partial class GadgetSelectElement : Component
{
    public enum UsageScreen
    {
        GadgetSelect = 0,
        BossReward = 1,
    }

    public const string FreeText = "FREE";
    public const string RoomAdPlacement = "ad_rewarded_additional_gadget";
    public const string IntroAdPlacement = "ad_rewarded_additional_initial_gadget";
    public const float FlightSeconds = 0.35f;
    /// <summary>
    /// A fraction of the flight's length, not a distance: a flight of 4 units swings out by 0.1 at
    /// its middle.
    /// </summary>
    public const float FlightBend = 0.025f;
    public const float FlightEndScale = 0.8f;
    public const float AfterTakeSeconds = 0.4f;
    public const float SecondsPerCoin = 0.035f;
    /// <summary>
    /// Caps the wait for the coins as well, so 40 dollars or more hold the card for 40 * 0.035 =
    /// 1.4 seconds.
    /// </summary>
    public const int MaxCoins = 40;
    public const float AttentionRepeatSeconds = 3f;
    public const float AdAttentionRepeatSeconds = 5f;

    /// <summary>Body armour's points for each of these of its amount.</summary>
    public const int ArmorAmountPerPoint = 33;

    /// <summary>
    /// The ids are made once from parameter names, which must match those in the card's animator.
    /// </summary>
    public static readonly int IDLE_TRIGGER = Animator.Id("Idle");
    public static readonly int ATTENTION_TRIGGER = Animator.Id("Attention");
    public static readonly int HIDE_TRIGGER = Animator.Id("Hide");
    public static readonly int IS_AD_BOOL = Animator.Id("IsAd");
    public static readonly int IS_MONEY_BOOL = Animator.Id("IsMoney");

    public required GadgetSelectScreen gadgetSelectScreen;
    public UsageScreen usageScreen = UsageScreen.GadgetSelect;
    public required Animator animator;
    public required Node emptyContent;
    public required Node content;
    public required Label gadgetName;
    public required Label gadgetValue;
    public required Node gadgetValueObject;
    public required Image valueIcon;
    public required Node infinitySign;
    public required Node priceBackground;
    public required Node modelHolder;
    public required Button button;
    public required WatchAdButton watchAdButton;
    public Color nameActiveColor = Color.White;
    public Color namePassiveColor = Color.White.WithAlpha(0.6f);
    public Color valueActiveColor = Color.White;
    public Color valuePassiveColor = Color.White.WithAlpha(0.6f);

    /// <summary>
    /// The copy now standing under modelHolder; null when no template was found for the gadget.
    /// </summary>
    public InventoryItem? representingModel { get; private set; }

    /// <summary>The card was taken, or may no longer be taken in this opening.</summary>
    public bool used { get; set; }

    /// <summary>
    /// Null until Initialize runs, and SelectGadget does nothing while it is null.
    /// </summary>
    public Gadget? gadget { get; private set; }

    /// <summary>The card shows the "FREE" tag: the first card when only it is free.</summary>
    public bool buttonMode { get; private set; }

    public bool isAd { get; private set; }

    public WeaponOverride? weaponOverride { get; private set; }

    private Routine? attentionRoutine;
    private Routine? takeRoutine;
    /// <summary>
    /// The face's local position before a flight, put back afterwards so that the next filling
    /// finds it in place.
    /// </summary>
    private Vector3 contentRest;

    /// <summary>
    /// Gives a plain null unless the player exists, so callers can use null checks alone.
    /// </summary>
    private static Player? LivePlayer => The.player.Exists() ? The.player : null;

    /// <summary>
    /// Sets the card back as well as filling it, because an earlier take leaves the face hidden,
    /// the buttons off and the colours passive.
    /// </summary>
    public void Initialize(Gadget newGadget, bool isUpgrade)
    {
        content.LocalScale = Vector3.One;
        emptyContent.Active = false;
        content.Active = true;
        watchAdButton.Node.Active = false;
        button.Node.Active = true;
        used = false;
        isAd = false;
        gadget = newGadget;
        buttonMode = gadgetSelectScreen.gadgetSelectionMode == GadgetSelectScreen.GadgetSelectionMode.middleFree;
        priceBackground.Active = buttonMode;
        // Must come before ShowValue, which turns the sign on again for a weapon with infinite
        // ammo.
        infinitySign.Active = false;
        gadgetName.text = newGadget.gadgetName;
        gadgetValueObject.Active = !newGadget.isSecretBox;
        animator.SetBool(IS_AD_BOOL, false);
        ShowValue(newGadget);
        PlaceModel(newGadget);
        valueIcon.color = valueActiveColor;
        gadgetValue.color = valueActiveColor;
        gadgetName.color = nameActiveColor;
        animator.SetTrigger(IDLE_TRIGGER);
    }

    /// <summary>
    /// Call it after Initialize, which would otherwise clear isAd and bring the free button back.
    /// </summary>
    public void InitializeAdButton(float attentionStartDelay, bool overrideOnEnableFlag)
    {
        isAd = true;
        // GadgetForAddButton reads this key when it asks for the ad, so it must be set before the
        // button can be pressed.
        watchAdButton.adKey = gadgetSelectScreen.isGadgetGirl ? RoomAdPlacement : IntroAdPlacement;
        priceBackground.Active = false;
        animator.SetBool(IS_AD_BOOL, true);
        button.Node.Active = false;
        watchAdButton.Node.Active = true;
        watchAdButton.CheckAd(overrideOnEnableFlag);
        DelayedSimpleAttention(attentionStartDelay);
    }

    /// <summary>
    /// Swaps the two buttons only; isAd and the price tag stay as they were.
    /// </summary>
    public void EnableButton()
    {
        button.Node.Active = true;
        watchAdButton.Node.Active = false;
    }

    public void DelayedSimpleAttention(float delay)
    {
        // The old loop is stopped first, so that a card never triggers its attention from two
        // loops at once.
        StopAttentionRoutine();
        attentionRoutine = Run(AttentionSequence(delay));
    }

    public void StopAttentionRoutine()
    {
        StopRoutine(attentionRoutine);
        attentionRoutine = null;
    }

    /// <summary>The free take.</summary>
    public void GadgetButton()
    {
        // Tested before any feedback, so a refused press gives neither sound nor vibration.
        if (used || !gadgetSelectScreen.canSelect) return;
        The.gameUI?.ClickFeedback(HapticKind.LightImpact);
        // The purchase sound belongs to the GadgetGirl state; in other states the take only clicks
        // here.
        if (The.gameLogic.Exists() && The.gameLogic.currentGameState == GameLogic.GameState.GadgetGirl)
            Audio.PlayClip(The.resources?.sounds.purchase, 1f, 1f, false);
        SelectGadget();
    }

    /// <summary>The take for a rewarded ad; an ad that is not ready, or gives no reward, leaves the card as it was.</summary>
    public void GadgetForAddButton()
    {
        // An ad that is not ready is answered on the button, and the method ends before any ad is
        // asked for.
        if (!watchAdButton.AdAvailable())
        {
            watchAdButton.PlayAdNotReady();
            return;
        }
        if (used || !gadgetSelectScreen.canSelect) return;
        The.gameUI?.ClickFeedback(HapticKind.LightImpact);
        ZinKit.showRewarded(watchAdButton.adKey, rewarded =>
        {
            // The answer may come after the card is gone or already taken, so both are tested
            // again before the gadget is given.
            if (!this.Exists()) return;
            if (rewarded && !used) SelectGadget();
            else if (!rewarded) watchAdButton.CheckAd(true);
        });
    }

    /// <summary>
    /// Both takes meet here. It tests neither used nor canSelect, so a caller other than the two
    /// button handlers must do so itself.
    /// </summary>
    public void SelectGadget()
    {
        if (gadget is null) return;
        OfferEventTracker? tracker = The.offerEventTracker;
        tracker?.AddSelectedGadget(gadget.gadgetName);
        tracker?.AddGetType(isAd ? "ad" : "free");
        button.Node.Active = false;
        watchAdButton.Node.Active = false;
        animator.SetTrigger(IDLE_TRIGGER);
        valueIcon.color = valuePassiveColor;
        gadgetValue.color = valuePassiveColor;
        gadgetName.color = namePassiveColor;
        // Set before the sequence starts, so a second press during the flight is already refused.
        used = true;
        // The loop would end by itself only after its current wait; stopping it here also drops a
        // first attention still delayed.
        StopAttentionRoutine();
        gadgetSelectScreen.continueButtonObject.Active = false;
        takeRoutine = Run(TakeSequence(gadget));
    }

    /// <summary>
    /// Money does not fly: its card stays until the coins have had their time, then hides.
    /// Everything else flies first and is applied on arrival.
    /// </summary>
    private IEnumerator<Wait> TakeSequence(Gadget taken)
    {
        gadgetSelectScreen.GadgetSelected(this);
        emptyContent.Active = true;
        if (!taken.IsMoney()) yield return Wait.For(Flight(taken));
        if (taken.IsWeaponOrAbility()) Audio.PlayClip(The.resources?.sounds.gadgetAssign, 1f, 1f, false);
        // Comes after the flight, so health, armour or a new gadget takes effect when the card
        // arrives, not when it is pressed.
        UseSelectedGadget(taken);
        if (taken is ConsumableGadget { consumableType: ConsumableGadget.ConsumableType.Dollars } cash)
        {
            // Waits by the coin: 10 dollars take 0.35 seconds, 100 count as 40 and take 1.4, and a
            // negative amount takes none.
            yield return Wait.Seconds(Math.Min(Math.Max(cash.amount, 0), MaxCoins) * SecondsPerCoin);
            animator.SetTrigger(HIDE_TRIGGER);
        }
        // Saving follows the use, so the new gadget or health is in the data. Outside the gadget
        // girl's room this sequence leaves saving to others.
        if (gadgetSelectScreen.isGadgetGirl) Var.gameSaveData.Save();
        yield return Wait.Seconds(AfterTakeSeconds);
        takeRoutine = null;
        // Hidden again so that AfterGadgetSelected starts from a known state, whatever showed the
        // button during the waits.
        gadgetSelectScreen.continueButtonObject.Active = false;
        gadgetSelectScreen.AfterGadgetSelected(this);
    }

    /// <summary>The card's face flies along a bend into its bar slot, or to the character, shrinking a little.</summary>
    private IEnumerator<Wait> Flight(Gadget taken)
    {
        // This may reserve a bar slot, so it is called once per flight and not in the loop.
        Node? end = GetAnimationEndPosition(taken, out int slotIndex);
        contentRest = content.LocalPosition;
        Vector3 start = content.Position;
        // Slots from index 2 up bend towards negative X; slots 0 and 1, and the character with
        // index -1, bend towards positive X.
        Vector3 bend = (slotIndex > 1 ? -Vector3.UnitX : Vector3.UnitX) * FlightBend;
        // Progress runs from 0 to 1 in 0.35 seconds at any frame rate; a frame of 0.07 seconds
        // adds 0.2.
        for (float t = 0f; t < 1f; t += Time.Delta / FlightSeconds)
        {
            float s = Curves.smooth.Evaluate(t);
            // Read every frame, so a moving target is followed. Without a target the goal is the
            // start, and the card only shrinks in place.
            Vector3 goal = end?.Position ?? start;
            // The sine is 0 at the start and the end and 1 halfway, so the bend does not shift the
            // point of arrival.
            content.Position = Vectors.Lerp(start, goal, s) + bend * MathF.Sin(MathF.PI * t) * Vector3.Distance(start, goal);
            content.LocalScale = new Vector3(Num.Lerp(1f, FlightEndScale, s));
            yield return Wait.Frame;
        }
        Vibration.Vibrate(HapticKind.LightImpact);
        // Hidden before it is put back, so that the face is not seen jumping home.
        content.Active = false;
        content.LocalPosition = contentRest;
        content.LocalScale = Vector3.One;
    }

    /// <summary>A weapon's or ability's own slot, reserved at once so that a second take aims at the next; else the character.</summary>
    public Node? GetAnimationEndPosition(Gadget taken, out int slotIndex)
    {
        // An index of -1 tells Flight that no slot was taken: a consumable, no bar, or a full bar,
        // all of which aim at the character.
        slotIndex = -1;
        if (taken.IsWeaponOrAbility() && The.gameUI?.gadgets is { } bar)
        {
            // Finds the first empty slot in bar order, or -1 when all are filled.
            slotIndex = Array.FindIndex(bar.gadgetSlot, slot => slot.isEmpty);
            if (slotIndex >= 0)
            {
                bar.gadgetSlot[slotIndex].SetEmpty(false);
                return bar.gadgetSlot[slotIndex].Node;
            }
        }
        return gadgetSelectScreen.GetPlayerPoint();
    }

    /// <summary>
    /// Consumables are used at once and weapons and abilities are stored; any other kind is only
    /// logged as an error.
    /// </summary>
    private void UseSelectedGadget(Gadget taken)
    {
        if (taken is ConsumableGadget consumable)
        {
            UseConsumableGadget(consumable);
            // Runs after the use, so a heal is included. Without a live player the saved health
            // stays as it was.
            if (LivePlayer is { } player) Var.gameSaveData.missionGearData.health = player.health;
        }
        else if (taken.IsWeaponOrAbility()) AddGadgetToSlot(taken);
        else Log.Error($"Issue to select {taken} gadget!");
    }

    private static void AddGadgetToSlot(Gadget taken)
    {
        LivePlayer?.AddGadget(taken);
        // The list is made on first use and holds names, not gadgets. The name is recorded even
        // when there is no live player to receive the gadget.
        Var.gameSaveData.missionGearData.gadgets ??= [];
        Var.gameSaveData.missionGearData.gadgets.Add(taken.Name);
    }

    /// <summary>
    /// Applies a consumable by its type. The sound plays in any case; armour and health then need a
    /// live player, dollars do not.
    /// </summary>
    public void UseConsumableGadget(ConsumableGadget consumable)
    {
        Player? player = LivePlayer;
        switch (consumable.consumableType)
        {
            case ConsumableGadget.ConsumableType.Armor:
                Audio.PlayClip(The.resources?.sounds.armorEquip, 1f, 1f, false);
                if (player is null) return;
                player.AddArmor(consumable);
                player.SetHealthBarActive(true, false);
                player.RefreshHealthBar(true);
                PutOnArmor(player.skinModel, consumable);
                // Outside the gadget girl's room the screen has a figure of its own, which must
                // wear the armour as well.
                if (!gadgetSelectScreen.isGadgetGirl) PutOnArmor(gadgetSelectScreen.pawnSkin, consumable);
                break;
            case ConsumableGadget.ConsumableType.Health:
                Audio.PlayClip(The.resources?.sounds.heal, 1f, 1f, false);
                if (player is null) return;
                // The amount is a percentage of full health, cut to a whole number and capped:
                // with 150 at most, 25 gives 37, so 120 rises to 150 and not 157.
                player.health = Math.Min(player.health + (int)(player.maxHealth / 100f * consumable.amount), player.maxHealth);
                gadgetSelectScreen.PlayEffect(GadgetSelectScreen.EffectType.Heal);
                player.SetHealthBarActive(true, false);
                player.RefreshHealthBar(true);
                break;
            case ConsumableGadget.ConsumableType.Dollars:
                Audio.PlayClip(The.resources?.sounds.receiveMoney, 1f, 1f, false);
                // Initialize hides the value of a secret box, so it is shown here once the money
                // is given.
                gadgetValueObject.Active = true;
                gadgetSelectScreen.PlayEffect(GadgetSelectScreen.EffectType.Money);
                The.gameUI?.currency?.PlayCurrencyAnimation(Var.CurrencyType.Dollars, consumable.amount, content, false, MaxCoins, true);
                break;
            default:
                Log.Error($"Unknown {consumable} gadget consumable type!");
                break;
        }
    }

    /// <summary>The armour's piece on a figure: a vest, or a helmet in place of the hair.</summary>
    private static void PutOnArmor(PawnSkin? skin, ConsumableGadget armor)
    {
        // A figure that is missing, or that lacks the piece, is left as it is.
        if (!skin.Exists()) return;
        // Only armour marked Head goes on the head; all other armour counts as body armour.
        bool head = armor is ArmorConsumableGadget { pawnArmorPieceType: PawnArmorPiece.PawnArmorPieceType.Head };
        PawnArmorPiece? piece = head ? skin!.headArmorPiece : skin!.bodyArmorPiece;
        if (!piece.Exists()) return;
        piece!.IsActive = true;
        // Whole-number division: an amount of 100 gives 3 points, and one below 33 gives 0.
        piece.maxHealth = armor.amount / ArmorAmountPerPoint;
        piece.remainingHealth = piece.maxHealth;
        // Reached only when the helmet exists, so a figure without one keeps its hair.
        if (head && skin.hairGO.Exists()) skin.hairGO!.Active = false;
    }

    /// <summary>
    /// Picks icon and text by the gadget's kind; a kind not listed leaves both as they were.
    /// </summary>
    private void ShowValue(Gadget shown)
    {
        ResourceManager.Sprites? sprites = The.resources?.sprites;
        switch (shown)
        {
            case ConsumableGadget consumable:
                valueIcon.sprite = consumable.consumableType switch
                {
                    ConsumableGadget.ConsumableType.Dollars => sprites?.cashIcon,
                    ConsumableGadget.ConsumableType.Health => sprites?.percentIcon,
                    _ => sprites?.armorIcon,
                };
                // Armour shows its count, not the amount its points are worked out from: a count
                // of 1 with an amount of 100 reads "+1".
                int value = consumable.consumableType == ConsumableGadget.ConsumableType.Armor ? consumable.count : consumable.amount;
                gadgetValue.text = $"+{value}";
                break;
            case WeaponGadget weapon:
                // Looked up by weapon name; a weapon without an entry gets the default, which is
                // passed on to the ammo count.
                weaponOverride = RavelinInitializer.weaponOverrides.GetValueOrDefault(weapon.WeaponName);
                valueIcon.sprite = weapon.projectileIcon ?? sprites?.bulletIcon;
                gadgetValue.text = weapon.infiniteAmmo ? "" : $"{weapon.GetAmmoCount(weaponOverride, Var.itemSaveData)}";
                // The sign stands in for the number, so exactly one of the two is shown.
                infinitySign.Active = weapon.infiniteAmmo;
                break;
            case AbilityGadget ability:
                valueIcon.sprite = ability.usageCountIcon;
                // An ability without an icon hides the icon's node instead of showing an empty
                // image.
                valueIcon.Node.Active = ability.usageCountIcon is not null;
                gadgetValue.text = $"{ability.useCount}";
                break;
        }
    }

    private void PlaceModel(Gadget shown)
    {
        // Weapons, abilities and all other gadgets each have their own template lookup; the
        // weapon's model name comes from GadgetButtonLooks.
        InventoryItem? template = shown switch
        {
            WeaponGadget weapon => The.resources?.LoadWeaponTemplateByName(GadgetButtonLooks.ModelName(weapon)),
            AbilityGadget => The.resources?.LoadDroneTemplateByName(shown.gadgetTemplateName),
            _ => The.resources?.LoadGadgetTemplateByName(shown.gadgetTemplateName),
        };
        // The old model goes before the template is tested, so a gadget without one leaves an
        // empty holder and not the last gadget's model.
        modelHolder.DestroyChildren();
        representingModel = null;
        if (template is null) return;
        InventoryItem model = Objects.Instantiate(template, modelHolder);
        // The copy is switched on whatever state its template was in.
        model.Node.Active = true;
        model.gadgetCardOrientation.ApplyTo(model.Node);
        model.SetupForUI(GadgetButtonLooks.RenderQueue);
        representingModel = model;
        // Magazine, scope and silencer are set only when both the model and the gadget are
        // weapons.
        if (model is WeaponGraphics graphics && shown is WeaponGadget weaponGadget)
        {
            graphics.SetMagazineByName(weaponGadget.MagazineModelName);
            graphics.SetScopeByName(weaponGadget.ScopeModelName);
            graphics.SetSilencerByName(weaponGadget.showSilencerOnCards ? weaponGadget.SilencerModelName : "");
        }
    }

    /// <summary>
    /// Waits out the delay, then repeats until the card is used: every 5 seconds for an ad or
    /// "FREE" card, every 3 for others.
    /// </summary>
    private IEnumerator<Wait> AttentionSequence(float delay)
    {
        yield return Wait.Seconds(delay);
        while (!used)
        {
            // Set before the trigger, so the animator has the right flag when the attention
            // starts; it is true only for a "FREE" card that is not an ad.
            animator.SetBool(IS_MONEY_BOOL, buttonMode && !isAd);
            animator.SetTrigger(ATTENTION_TRIGGER);
            yield return Wait.Seconds(isAd || buttonMode ? AdAttentionRepeatSeconds : AttentionRepeatSeconds);
        }
    }
}
