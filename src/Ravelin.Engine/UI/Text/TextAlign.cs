/*
 * Defines horizontal and vertical alignment choices, each stored in one byte.
 */
namespace Ravelin.Engine.UI;

public enum TextAlign : byte
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign : byte
{
    Top,
    Middle,
    Bottom,
}
