namespace Ravelin.GameWorld;

/// <summary>The scenery of one stage.</summary>
public partial class Background : Component
{
    public enum GroundType
    {
        None = 0,
        Solid = 1,
        Liquid = 2,
    }

    public enum BackgroundAnimationType
    {
        None = 0,
        Scrolling = 1,
    }
}
