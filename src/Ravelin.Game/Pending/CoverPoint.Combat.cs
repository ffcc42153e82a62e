/*
 * Takes notice of a prop's destruction at a cover point without changing state.
 */
namespace Ravelin.Characters;

public sealed partial class CoverPoint
{
    public void CheckPropDestruction(Prop prop)
    {
    }
}
