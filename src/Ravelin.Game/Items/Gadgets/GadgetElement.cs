namespace Ravelin.Items;

/// <summary>One gadget button shown in play: the gadget it stands for, its 3D model and its weapon's remote tuning.</summary>
public abstract partial class GadgetElement : Component
{
    /// <summary>The parent of the model shown on the button.</summary>
    public required Node modelHolder;

    public InventoryItem? representingModel { get; set; }

    public Gadget? representingGadget { get; set; }

    /// <summary>The remote tuning of the button's weapon; a record that names no weapon counts as none.</summary>
    public WeaponOverride? weaponOverride { get; set; }

    public bool HasWeaponOverride => weaponOverride is { } record && !record.IsNull();

    /// <summary>Used up, the gadget leaves the bar: the remote record says so when there is one, else the gadget.</summary>
    public bool RemovedWhenUsed => HasWeaponOverride ? weaponOverride!.Consumable : representingGadget?.removeWhenUsed ?? false;
}
