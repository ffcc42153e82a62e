/*
 * Answers false to the pointer test, whatever the pointer is over.
 */
namespace Ravelin.UI;

public sealed partial class GameUI
{
    public static bool IsPointerOverUI() => false;
}
