/*
 * Fills the weapons screen's scroll content. InitializeItems empties the holder and the lists,
 * then hands the grid the weapons and the callbacks that make cards, fillers and titles; the
 * height the layout returns sizes the holder. Open runs it only while initialized is false, and
 * SetButtons later shows or hides the slots collected here.
 */
namespace Ravelin.UI;

public sealed partial class WeaponsScreen
{
    /// <summary>The weapons with a card: the offered ones with a magazine to run dry, locked ones too, in table order.</summary>
    public static List<WeaponGadget> GetAllWeapons(IEnumerable<Gadget> gadgets) =>
        [.. gadgets.OfType<WeaponGadget>().Where(weapon => !weapon.infiniteAmmo && weapon.showInGadgetSelect)];

    /// <summary>Builds the grid afresh: one card per listed weapon, in the sections of their models' collections.</summary>
    public void InitializeItems()
    {
        luckyBoxOffer?.Initialize();
        // Must precede the resizing below; a nonzero size already stored is kept, so rebuilds
        // reuse the first width.
        RecordHolderSize();
        itemHolder.Node.DestroyChildren();
        weaponButtons.Clear();
        emptySlots.Clear();
        inventorySlots.Clear();
        initialized = true;
        // The old card went with the holder's children; left set, the next Select would deselect
        // it.
        selectedWeaponButton = null;

        ResourceManager? resources = The.resources;
        var contents = new GridContents<WeaponGadget>
        {
            items = GetAllWeapons(resources?.gadgets ?? []),
            collectionKey = weapon => ModelTemplate(weapon)?.collectionKey,
            createCard = CreateCard,
            createEmptySlot = CreateEmptySlot,
            createTitle = () => Objects.Instantiate(collectionTitleTemplate, itemHolder.Node),
            cardWidth = weaponSelectButtonTemplate.Size.X,
            emptySlots = emptySlots,
        };
        float height = grid.Layout(contents, resources?.inventoryCollection?.itemCollection);
        itemHolder.Size = new Vector2(holderInitialSize.X, height);
        templatesHolder.Active = false;
    }

    private static WeaponGraphics? ModelTemplate(WeaponGadget weapon) =>
        weapon.weapon is { } data ? The.resources?.LoadWeaponTemplateByName(data.weaponModelName) : null;

    private WeaponSelectButton CreateCard(WeaponGadget weapon)
    {
        WeaponSelectButton card = Place(weaponSelectButtonTemplate);
        card.Node.Name = weapon.WeaponName;
        // Setup ends in Deselect(true), which blanks the name label and disarms the hero, so
        // selecting has to wait until the grid is built.
        card.Setup(this, weapon);
        card.Hide(true);
        weaponButtons.Add(card);
        inventorySlots.Add(card);
        return card;
    }

    private EmptySlot CreateEmptySlot()
    {
        EmptySlot slot = Place(emptySlotTemplate);
        // Listed with the cards so that SetButtons covers fillers too.
        inventorySlots.Add(slot);
        return slot;
    }

    private T Place<T>(T template) where T : Component
    {
        T copy = Objects.Instantiate(template, itemHolder.Node);
        copy.Node.LocalPosition = Vector3.Zero;
        copy.Node.LocalRotation = Quaternion.Identity;
        copy.Node.LocalScale = Vector3.One;
        copy.Node.Active = true;
        return copy;
    }
}
