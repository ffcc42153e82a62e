namespace Ravelin.Characters;

public sealed partial class PawnSkinSetter
{
    public Node? graphicsHolder;
}
