/*
 * Looks the weapons screen up on each read; callers must handle null.
 */
namespace Ravelin.UI;

public sealed partial class GameUI
{
    public WeaponsScreen? weaponScreen => Registered<WeaponsScreen>();
}
