namespace Ravelin.UI;

/// <summary>
/// A weapon's card on the weapons screen: its 3D model, its name and magazine size, a locked look for a weapon the
/// player does not own, an outline while selected and a "new" mark while the weapon or one of its attachments is new.
/// </summary>
public sealed partial class WeaponSelectButton : InventoryScreenSlot
{
    /// <summary>Where the card's weapon model is drawn among the menu's 3D items.</summary>
    public const int ModelRenderQueue = 4900;

    public UiGroup? canvasGroup;

    public required Node modelHolder;
    public required Node enabledGraphics;
    public required Node disabledGraphics;
    public required Node selectOutline;

    /// <summary>The name and ammunition groups, shown only for an owned weapon.</summary>
    public required Node nameGraphics;

    public required Node ammoGraphics;

    /// <summary>The "new" mark.</summary>
    public required Node breadcrumb;

    public required Label weaponName;
    public required Label ammoCount;
    public required Image ammoIcon;

    public bool selected { get; private set; }
    public bool itemUnlocked { get; private set; }
    public WeaponGadget? weaponGadget { get; private set; }
    public WeaponGraphics? weaponGraphics { get; private set; }
    public WeaponsScreen? weaponsScreen { get; private set; }

    public void Setup(WeaponsScreen screen, WeaponGadget gadget)
    {
        weaponsScreen = screen;
        weaponGadget = gadget;
        itemUnlocked = Var.itemSaveData.IsGadgetUnlocked(gadget);
        enabledGraphics.Active = itemUnlocked;
        nameGraphics.Active = itemUnlocked;
        ammoGraphics.Active = itemUnlocked;
        disabledGraphics.Active = !itemUnlocked;
        weaponName.text = gadget.gadgetName;
        ShowModel(gadget);
        RefreshAmmo();
        Deselect(true);
    }

    /// <summary>The magazine size in use, with the icon of the rounds it holds.</summary>
    public void RefreshAmmo()
    {
        if (weaponGadget is not { } gadget) return;
        RavelinInitializer.weaponOverrides.TryGetValue(gadget.WeaponName, out WeaponOverride? tuning);
        ammoCount.text = string.Format(null, "{0}", gadget.GetAmmoCount(tuning, Var.itemSaveData));
        ammoIcon.sprite = AmmoIcon(gadget);
    }

    private static Sprite? AmmoIcon(WeaponGadget gadget) => gadget.EquippedMagazineUpgrade is { } magazine
        ? InventoryUIData.GetUiIcon(magazine.magazineType, gadget)
        : gadget.projectileIcon ?? The.resources?.sprites.bulletIcon;

    public void ButtonPressed()
    {
        The.gameUI?.ClickFeedback(HapticKind.LightImpact);
        if (!selected) Select(false);
    }

    public void UpdateGraphics() => selectOutline.Active = selected;

    /// <summary>Each frame the weapon model fades with the card.</summary>
    protected override void OnLateUpdate() => SetVisibility(UiGroup.InheritedAlpha(Node));

    public void SetVisibility(float alpha)
    {
        if (weaponGraphics.Exists()) weaponGraphics.SetMeshVisibility(alpha);
    }

    private void ShowModel(WeaponGadget gadget)
    {
        modelHolder.DestroyChildren();
        weaponGraphics = null;
        if (gadget.weapon is not { } weapon || The.resources?.LoadWeaponTemplateByName(weapon.weaponModelName) is not { } template) return;
        WeaponGraphics model = CardModels.Place(template, modelHolder, ModelRenderQueue);
        // A weapon not yet won shows greyed, so the grid reads at a glance.
        foreach (Renderer renderer in model.renderers) renderer.Material.Greyscale = !itemUnlocked;
        weaponGraphics = model;
    }
}
