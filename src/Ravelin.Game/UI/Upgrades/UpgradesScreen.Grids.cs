namespace Ravelin.UI;

public sealed partial class UpgradesScreen
{
    /// <summary>
    /// Builds the weapon's preview and its three grids of owned parts, the built-in ones included, each in titled
    /// sections by the collection of its parts' models, in the order the item file keeps them.
    /// </summary>
    private void InitializeItems()
    {
        if (weaponGadget is not { } weapon) return;
        magazineInventorySlots.Clear();
        scopeInventorySlots.Clear();
        silencerInventorySlots.Clear();
        BuildPreview(weapon);
        magazineItemHolder.Node.DestroyChildren();
        scopeItemHolder.Node.DestroyChildren();
        silencerItemHolder.Node.DestroyChildren();
        initialized = true;
        previousGadget = weapon;
        Var.ItemSaveData items = Var.itemSaveData;
        ResourceManager? resources = The.resources;
        BuildGrid(OfWeapon(items.GetGadgetMagazines(weapon, true), weapon), magazineItemHolder, magazineInventorySlots,
            magazinesWithCollection, "Magazine", m => resources?.LoadWeaponMagazineTemplateByName(m.modelName),
            (card, m) => card.Setup(this, m));
        BuildGrid(OfWeapon(items.GetGadgetScopes(weapon, true), weapon), scopeItemHolder, scopeInventorySlots,
            scopesWithCollection, "Scope", s => resources?.LoadWeaponScopeTemplateByName(s.modelName),
            (card, s) => card.Setup(this, s));
        BuildGrid(OfWeapon(items.GetGadgetSilencers(weapon, true), weapon), silencerItemHolder, silencerInventorySlots,
            silencersWithCollection, "Silencer", s => resources?.LoadWeaponSilencerTemplateByName(s.modelName),
            (card, s) => card.Setup(this, s));
        templatesHolder.Active = false;
    }

    /// <summary>The weapon large, in the menu's order, unseen until the screen fades in.</summary>
    private void BuildPreview(WeaponGadget weapon)
    {
        previewModelHolder.DestroyChildren();
        previewWeapon = null;
        if (The.resources?.LoadWeaponTemplateByName(weapon.weapon?.weaponModelName ?? "") is not { } template) return;
        WeaponGraphics model = Objects.Instantiate(template, previewModelHolder);
        model.Node.Active = true;
        model.gadgetCardOrientation.ApplyTo(model.Node);
        model.SetupForUI(PreviewRenderQueue);
        model.SetMeshVisibility(0f);
        previewWeapon = model;
    }

    private void BuildGrid<T>(List<T> parts, UiBox holder, List<InventoryScreenSlot> slots, List<T> withCollection,
        string cardName, Func<T, InventoryItem?> template, Action<UpgradeSelectButton, T> setup) where T : class
    {
        withCollection.Clear();
        var layout = new InventoryGridLayout(holder, emptySlotTemplate, collectionTitleTemplate, upgradeSelectButtonTemplate.rectTransform.Width,
            holderInitialSize.X, slots);
        layout.Lay(parts, part => template(part)?.collectionKey, withCollection, part =>
        {
            UpgradeSelectButton card = Objects.Instantiate(upgradeSelectButtonTemplate, holder.Node);
            card.Node.Name = cardName;
            card.Node.LocalPosition = Vector3.Zero;
            card.Node.LocalRotation = Quaternion.Identity;
            card.Node.LocalScale = Vector3.One;
            card.Node.Active = true;
            setup(card, part);
            return (card, card.rectTransform);
        });
    }

    /// <summary>Owned parts are kept only when they belong to this weapon.</summary>
    private static List<T> OfWeapon<T>(List<T> parts, WeaponGadget weapon) where T : IOwnedUpgrade =>
        parts.FindAll(part => part.WeaponName == weapon.WeaponName);
}
