/*
 * Holds the crosshair's forced flag and takes show calls, with or without a weapon.
 */
namespace Ravelin.UI;

public sealed partial class Crosshair
{
    public bool isForced;

    public void Show(Weapon? weapon)
    {
    }
}
