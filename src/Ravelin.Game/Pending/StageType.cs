/*
 * Names the stage kinds with explicit numbers, so reordering keeps their values.
 */
namespace Ravelin.GameWorld;

public enum StageType
{
    Start = 0,
    Normal = 1,
    End = 2,
    GadgetShop = 3,
}
