namespace Ravelin.Items;

public sealed partial class GadgetSelectElement
{
    /// <summary>
    /// Shows a gadget as a free card: its look, its value line and its model. A boss-reward upgrade card first has its
    /// handler prepare the upgrade it offers. Whatever the card was before, it is a fresh free card afterwards.
    /// </summary>
    public void Initialize(Gadget gadget, bool isUpgrade)
    {
        ResetLayout(isUpgrade);
        used = false;
        isAd = false;
        animator.SetBool(IsAdBool, false);
        this.gadget = gadget;
        bossRewardHandler.isUpgrade = isUpgrade;
        if (isUpgrade && usageScreen == UsageScreen.BossReward) bossRewardHandler.GenerateUpgradeData(gadget);
        upgradeGraphics.Active = isUpgrade;
        if (isUpgrade) ColourUpgradeBackground(gadget);

        priceTag.text = FreePriceTag;
        buttonMode = usageScreen == UsageScreen.GadgetSelect
            && gadgetSelectScreen?.gadgetSelectionMode == GadgetSelectScreen.GadgetSelectionMode.middleFree;
        priceBackground.Node.Active = buttonMode;

        infinitySign.Node.Active = false;
        gadgetName.text = gadget.gadgetName;
        valueIcon.Node.Active = true;
        upgradeName.Node.Active = false;
        gadgetValueObject.Active = !gadget.isSecretBox;
        upgradeAmount.Node.Active = false;
        ShowValue(gadget, isUpgrade);

        if (gadget.background is not null) background.sprite = gadget.background;
        ShowModel(gadget);
        valueIcon.color = valueActiveColor;
        gadgetValue.color = valueActiveColor;
        gadgetName.color = nameActiveColor;
        animator.SetTrigger(IdleTrigger);
    }

    /// <summary>A card with nothing on it, which takes no touches.</summary>
    public void InitializeEmpty()
    {
        emptyContent.Active = true;
        content.Active = false;
        gadget = null;
    }

    /// <summary>The card of a skin's weapon: no take button, no face, the owned look.</summary>
    public void InitializeForSkinSelect(Gadget gadget)
    {
        Initialize(gadget, false);
        button.Node.Active = false;
        background.Node.Active = false;
        unlockedGraphics.Active = true;
    }

    public void InitializeForShopCase(Gadget gadget)
    {
        Initialize(gadget, false);
        button.Node.Active = false;
        unlockedGraphics.Active = false;
        background.Node.Active = true;
    }

    public void EnableButton()
    {
        button.Node.Active = true;
        watchAdButton.Node.Active = false;
    }

    /// <summary>Turns the card into one taken through a rewarded ad, which pulses after the delay.</summary>
    public void InitializeAdButton(float attentionStartDelay, bool overrideOnEnableFlag)
    {
        isAd = true;
        SetAdKeyAuto();
        priceBackground.Node.Active = false;
        animator.SetBool(IsAdBool, true);
        button.Node.Active = false;
        if (adButtonTakeText is not null) adButtonTakeText.Active = usageScreen == UsageScreen.BossReward;
        if (adButtonUseText is not null) adButtonUseText.Active = usageScreen == UsageScreen.GadgetSelect;
        watchAdButton.Node.Active = true;
        watchAdButton.CheckAd(overrideOnEnableFlag);
        DelayedSimpleAttention(attentionStartDelay);
    }

    /// <summary>The ad placement of the card's screen and situation.</summary>
    public void SetAdKeyAuto() => watchAdButton.adKey = usageScreen switch
    {
        UsageScreen.BossReward => BossScreen?.isLevelCompleteBossReward == true ? BossRewardAdPlacement : ShopCaseAdPlacement,
        _ => gadgetSelectScreen?.isGadgetGirl != false ? GadgetRoomAdPlacement : IntroOfferAdPlacement,
    };

    private void ResetLayout(bool isUpgrade)
    {
        content.LocalScale = Vector3.One;
        contentRect.Position = Vector2.Zero;
        content.LocalPosition = content.LocalPosition with { Z = 0f };
        emptyContent.Active = false;
        content.Active = true;
        watchAdButton.Node.Active = false;
        button.Node.Active = true;
        nonSelectedGraphics.Active = !isUpgrade;
        unlockedGraphics.Active = false;
        selectedGraphics.Active = false;
        bossRewardHandler.HideMuzzleFlash();
        if (unlockButton is not null) unlockButton.Node.Active = false;
        if (upgradeButton is not null) upgradeButton.Node.Active = false;
        if (takeButton is not null) takeButton.Node.Active = usageScreen == UsageScreen.BossReward;
    }

    /// <summary>Special magazines have faces of their own; every other attachment wears the regular one.</summary>
    private void ColourUpgradeBackground(Gadget gadget)
    {
        if (The.resources?.colors is not { } colors) return;
        if (bossRewardHandler.upgradeType == WeaponUpgradeType.Underbarrel) return;
        MagazineType? magazine = bossRewardHandler.upgradeType == WeaponUpgradeType.Magazine
            ? bossRewardHandler.magazineUpgrade?.magazineType ?? (gadget as WeaponGadget)?.EquippedMagazineUpgrade?.magazineType
            : null;
        (Color outer, Color inner) = magazine switch
        {
            MagazineType.Poison => (colors.poisonCardOuterColor, colors.poisonCardInnerColor),
            MagazineType.Fire => (colors.fireCardOuterColor, colors.fireCardInnerColor),
            _ => (colors.regularCardOuterColor, colors.regularCardInnerColor),
        };
        if (upgradeBackgroundOuterImage is not null) upgradeBackgroundOuterImage.color = outer;
        if (upgradeBackgroundInnerImage is not null) upgradeBackgroundInnerImage.color = inner;
    }
}
