/*
 * Holds one remote record: a gadget's name and its integer unlocked-from-start setting.
 */
namespace Ravelin.Foundation;

public sealed class GadgetUnlockedFromStartOverride
{
    public string Name = "";
    public int Unlocked;
}
