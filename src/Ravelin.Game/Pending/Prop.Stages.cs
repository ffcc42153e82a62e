/*
 * Accepts activate and deactivate calls without changing the prop.
 */
namespace Ravelin.Combat;

public partial class Prop
{
    public void Activate()
    {
    }

    public void Deactivate()
    {
    }
}
