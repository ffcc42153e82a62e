namespace Ravelin.Characters;

public sealed partial class CoverSkin
{
    public CoverType type;

    public Node? GetRandomEnemyCoverPoint() => null;
}
