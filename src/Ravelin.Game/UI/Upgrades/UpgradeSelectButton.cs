namespace Ravelin.UI;

/// <summary>
/// The card of one owned magazine, scope or silencer on the upgrades screen: its model, its colours, its size or
/// tier, an outline while it is fitted and a new mark. Tapping a card fits its part at once and saves; the fitted
/// card of a kind cannot be tapped off, so a weapon always wears one part of each kind it takes.
/// </summary>
public sealed partial class UpgradeSelectButton : InventoryScreenSlot
{
    /// <summary>Upgrade models on cards are drawn in this order among the menu's models.</summary>
    public const int ModelRenderQueue = 4900;

    public const string AmmoWarning = "Could not load weapon ammo save correctly!";

    public required UiGroup canvasGroup;
    public required Node modelHolder;
    public required Node selectOutline;
    public required Node breadcrumb;

    /// <summary>Shown in place of a model when the part has none.</summary>
    public required Node emptyLogo;

    public required Label ammoCount;
    public required Label levelText;
    public required Image cardInnerGraphics;
    public required Image cardOuterGraphics;
    public required Image projectileIcon;
    public required Image upgradeTypeIcon;

    public bool selected { get; private set; }

    public WeaponUpgradeType upgradeType { get; private set; }

    public MagazineUpgrade? representingMagazine { get; private set; }

    public ScopeUpgrade? representingScope { get; private set; }

    public SilencerUpgrade? representingSilencer { get; private set; }

    public UpgradesScreen? upgradeScreen { get; private set; }

    /// <summary>The part's model on the card, or none.</summary>
    public InventoryItem? upgradeGraphics { get; private set; }

    /// <summary>The card's part, whichever kind it is.</summary>
    public IOwnedUpgrade? Part => (IOwnedUpgrade?)representingMagazine ?? (IOwnedUpgrade?)representingScope ?? representingSilencer;

    /// <summary>The model name of the card's part; "" for the built-in part of a kind that has none.</summary>
    public string PartModelName =>
        representingMagazine?.modelName ?? representingScope?.modelName ?? representingSilencer?.modelName ?? "";

    private WeaponGadget? Weapon => upgradeScreen?.SelectedWeapon;

    public void Setup(UpgradesScreen upgradeScreen, MagazineUpgrade magazineUpgrade)
    {
        Remember(upgradeScreen, WeaponUpgradeType.Magazine);
        representingMagazine = magazineUpgrade;
        levelText.Node.Active = false;
        cardInnerGraphics.color = InventoryUIData.GetUICardInnerColor(magazineUpgrade.magazineType);
        cardOuterGraphics.color = InventoryUIData.GetUICardOuterColor(magazineUpgrade.magazineType);
        projectileIcon.Node.Active = true;
        if (Weapon is { } weapon) projectileIcon.sprite = InventoryUIData.GetUiIcon(magazineUpgrade.magazineType, weapon);
        ShowModel(The.resources?.LoadWeaponMagazineTemplateByName(magazineUpgrade.modelName));
        ammoCount.Node.Active = true;
        CheckBreadcrumb();
        ammoCount.text = $"{RoundsOf(magazineUpgrade)}";
        SelectWhenFitted(Weapon?.EquippedMagazineUpgrade?.modelName);
    }

    public void Setup(UpgradesScreen upgradeScreen, ScopeUpgrade scopeUpgrade)
    {
        Remember(upgradeScreen, WeaponUpgradeType.Scope);
        representingScope = scopeUpgrade;
        SetupTiered(scopeUpgrade.isDefault, scopeUpgrade.level,
            The.resources?.LoadWeaponScopeTemplateByName(scopeUpgrade.modelName), Weapon?.EquippedScopeUpgrade?.modelName);
    }

    public void Setup(UpgradesScreen upgradeScreen, SilencerUpgrade silencerUpgrade)
    {
        Remember(upgradeScreen, WeaponUpgradeType.Silencer);
        representingSilencer = silencerUpgrade;
        SetupTiered(silencerUpgrade.isDefault, silencerUpgrade.level,
            The.resources?.LoadWeaponSilencerTemplateByName(silencerUpgrade.modelName), Weapon?.EquippedSilencerUpgrade?.modelName);
    }

    /// <summary>Bound to the card. A tap on the fitted card changes nothing; unlike other buttons it gives no click.</summary>
    public void ButtonPressed()
    {
        if (!selected) Select(false);
    }

    public void CheckBreadcrumb()
    {
        Var.ItemSaveData items = Var.itemSaveData;
        breadcrumb.Active = upgradeType switch
        {
            WeaponUpgradeType.Magazine => representingMagazine is not null && items.needToClickWeaponMagazineUpgrade.Contains(representingMagazine),
            WeaponUpgradeType.Scope => representingScope is not null && items.needToClickWeaponScopeUpgrade.Contains(representingScope),
            WeaponUpgradeType.Silencer => representingSilencer is not null && items.needToClickWeaponSilencerUpgrade.Contains(representingSilencer),
            _ => false,
        };
    }

    public void UpdateGraphics() => selectOutline.Active = selected;

    public void SetVisibility(float alpha)
    {
        if (upgradeGraphics.Exists()) upgradeGraphics!.SetMeshVisibility(alpha);
    }

    protected override void OnLateUpdate() => SetVisibility(UiGroup.InheritedAlpha(Node));

    private void Remember(UpgradesScreen screen, WeaponUpgradeType kind)
    {
        upgradeScreen = screen;
        upgradeType = kind;
        representingMagazine = null;
        representingScope = null;
        representingSilencer = null;
        emptyLogo.Active = false;
    }

    private void SetupTiered(bool isDefault, int level, InventoryItem? template, string? fittedModelName)
    {
        levelText.Node.Active = !isDefault;
        levelText.text = $"{ZinKit.getLocalizedString("level")} {level}";
        cardInnerGraphics.color = InventoryUIData.GetUICardInnerColor();
        cardOuterGraphics.color = InventoryUIData.GetUICardOuterColor();
        projectileIcon.Node.Active = false;
        ShowModel(template);
        ammoCount.Node.Active = false;
        CheckBreadcrumb();
        SelectWhenFitted(fittedModelName);
    }

    /// <summary>The part's model on the card, or the empty logo with the kind's icon when it has none.</summary>
    private void ShowModel(InventoryItem? template)
    {
        modelHolder.DestroyChildren();
        upgradeGraphics = null;
        if (template is null)
        {
            emptyLogo.Active = true;
            upgradeTypeIcon.sprite = InventoryUIData.GetUpgradeIcon(upgradeType);
            return;
        }
        upgradeGraphics = CardModels.Place(template, modelHolder, ModelRenderQueue);
    }

    private void SelectWhenFitted(string? fittedModelName)
    {
        if (fittedModelName is not null && fittedModelName == PartModelName) Select(true);
        else Deselect();
    }

    /// <summary>The magazine's rounds; one that cannot tell shows one more than the weapon's base, with a warning.</summary>
    private int RoundsOf(MagazineUpgrade magazine)
    {
        if (magazine.AmmoCount is { } rounds) return rounds;
        Log.Warn(AmmoWarning);
        return (Weapon?.ammoCount ?? 0) + 1;
    }
}
