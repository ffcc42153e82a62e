/*
 * Selects whether amount texts round up, down, or only through number formatting.
 */
namespace Ravelin.Foundation;

public enum RoundingType
{
    Default = 0,
    Up = 1,
    Down = 2,
}
