namespace Ravelin.Engine.UI;

/// <summary>The side a fill grows from; for a radial fill, the direction from the centre where the sweep starts.</summary>
public enum FillOrigin : byte
{
    Left,
    Right,
    Bottom,
    Top,
}
