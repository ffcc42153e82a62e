namespace Ravelin.Characters;

public sealed partial class PawnBone : Component
{
    public bool aiming { get; private set; }

    public void ToggleAiming(bool toggle, float duration) => aiming = toggle;
}
