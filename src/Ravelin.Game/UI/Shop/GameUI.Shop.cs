/*
 * Gives the UI root access to the shop.
 */
namespace Ravelin.UI;

public sealed partial class GameUI
{
    /// <summary>
    /// Looked up anew on each read; callers must handle null.
    /// </summary>
    public ShopScreen? shopScreen => Registered<ShopScreen>();
}
