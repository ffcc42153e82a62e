/*
 * Holds the world's environment, which is null until something assigns it.
 */
namespace Ravelin.GameWorld;

public sealed partial class World
{
    public Environment? environment;
}
