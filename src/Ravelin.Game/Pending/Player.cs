namespace Ravelin.Characters;

public sealed partial class Player
{
    public override void SnapToCover(CoverPoint cover)
    {
    }

    public void Revive()
    {
    }
}
