namespace Ravelin.Items;

/// <summary>A 3D item model shown in menus.</summary>
public partial class InventoryItem : Component
{
}
