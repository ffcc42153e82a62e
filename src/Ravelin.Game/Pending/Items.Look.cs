/*
 * Holds an item's physics body and interface shadow, both optional.
 */
namespace Ravelin.Items;

public partial class InventoryItem
{
    public Body? body;
    public Node? uiShadow;
}
