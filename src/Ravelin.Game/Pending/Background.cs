/*
 * Sets a background's longest exit running time, 10 by default.
 */
namespace Ravelin.GameWorld;

public partial class Background
{
    public float maxExitRunningTime = 10f;
}
