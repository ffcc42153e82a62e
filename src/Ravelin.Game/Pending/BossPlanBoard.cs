/*
 * Offers a refresh call on the boss plan board that alters no state.
 */
namespace Ravelin.GameWorld;

public sealed partial class BossPlanBoard
{
    public void Refresh() { }
}
