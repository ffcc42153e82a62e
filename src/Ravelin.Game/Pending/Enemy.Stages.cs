namespace Ravelin.Characters;

public partial class Enemy
{
    public void SnapToCover(CoverPoint cover)
    {
    }
}
