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
            "Magazine", m => resources?.LoadWeaponMagazineTemplateByName(m.modelName),
            (card, m) => card.Setup(this, m));
        BuildGrid(OfWeapon(items.GetGadgetScopes(weapon, true), weapon), scopeItemHolder, scopeInventorySlots,
            "Scope", s => resources?.LoadWeaponScopeTemplateByName(s.modelName),
            (card, s) => card.Setup(this, s));
        BuildGrid(OfWeapon(items.GetGadgetSilencers(weapon, true), weapon), silencerItemHolder, silencerInventorySlots,
            "Silencer", s => resources?.LoadWeaponSilencerTemplateByName(s.modelName),
            (card, s) => card.Setup(this, s));
        templatesHolder.Active = false;
    }

    /// <summary>The weapon large, in the menu's order, unseen until the screen fades in.</summary>
    private void BuildPreview(WeaponGadget weapon)
    {
        previewModelHolder.DestroyChildren();
        previewWeapon = null;
        if (The.resources?.LoadWeaponTemplateByName(weapon.weapon?.weaponModelName ?? "") is not { } template) return;
        WeaponGraphics model = CardModels.Place(template, previewModelHolder, PreviewRenderQueue);
        model.SetMeshVisibility(0f);
        previewWeapon = model;
    }

    private void BuildGrid<T>(List<T> parts, UiBox holder, List<InventoryScreenSlot> slots, string cardName, Func<T, InventoryItem?> template, Action<UpgradeSelectButton, T> setup) where T : class
    {
        var contents = new GridContents<T>
        {
            items = parts,
            collectionKey = part => template(part)?.collectionKey,
            createCard = part =>
            {
                UpgradeSelectButton card = NewCell(upgradeSelectButtonTemplate, holder, cardName);
                setup(card, part);
                slots.Add(card);
                return card;
            },
            createEmptySlot = () =>
            {
                EmptySlot filler = NewCell(emptySlotTemplate, holder, emptySlotTemplate.Node.Name);
                slots.Add(filler);
                return filler;
            },
            createTitle = () => Objects.Instantiate(collectionTitleTemplate, holder.Node),
            cardWidth = upgradeSelectButtonTemplate.Size.X,
        };
        float height = grid.Layout(contents, The.resources?.inventoryCollection?.itemCollection);
        holder.Size = new Vector2(holderInitialSize.X, height);
    }

    /// <summary>A cell under the holder at its origin, switched on, named for what it shows.</summary>
    private static T NewCell<T>(T template, UiBox holder, string name) where T : InventoryScreenSlot
    {
        T cell = Objects.Instantiate(template, holder.Node);
        cell.Node.Name = name;
        cell.Node.LocalPosition = Vector3.Zero;
        cell.Node.LocalRotation = Quaternion.Identity;
        cell.Node.LocalScale = Vector3.One;
        cell.Node.Active = true;
        return cell;
    }

    /// <summary>Owned parts are kept only when they belong to this weapon.</summary>
    private static List<T> OfWeapon<T>(List<T> parts, WeaponGadget weapon) where T : IOwnedUpgrade =>
        parts.FindAll(part => part.WeaponName == weapon.WeaponName);
}
