/*
 * Links a stage to its environment, which may be null.
 */
namespace Ravelin.GameWorld;

public sealed partial class Stage
{
    public Environment? Environment { get; set; }
}
