namespace Ravelin.Combat;

/// <summary>A weapon's model.</summary>
public sealed partial class WeaponGraphics : InventoryItem
{
}
