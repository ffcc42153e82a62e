/*
 * Accepts an aiming toggle and blend duration without changing the bone.
 */
namespace Ravelin.Characters;

public sealed partial class PawnBone
{
    public void ToggleAiming(bool toggle, float duration)
    {
    }
}
