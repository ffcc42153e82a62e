namespace Ravelin.Characters;

public partial class PawnBone : PhysicsObject
{
    public bool aiming { get; private set; }

    public void ToggleAiming(bool toggle, float duration) => aiming = toggle;
}
