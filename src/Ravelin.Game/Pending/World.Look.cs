namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    public Stage? currentStage;
}

public sealed partial class Stage
{
    public Background? background;
}

public partial class Background
{
    public float groundHeight;
    public GroundType groundType = GroundType.Solid;
}

public sealed partial class World
{
    public Environment? environment;
}
