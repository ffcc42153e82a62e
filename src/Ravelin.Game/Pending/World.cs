/*
 * Holds the world's skybox, which is null until something assigns it.
 */
namespace Ravelin.GameWorld;

public sealed partial class World
{
    public Skybox? skybox;
}
