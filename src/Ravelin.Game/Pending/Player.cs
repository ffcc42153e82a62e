namespace Ravelin.Characters;

public sealed partial class Player
{
    public Node? deathCameraPoint;
}
