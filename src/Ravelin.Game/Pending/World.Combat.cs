/*
 * Holds two world nodes that may be null, so readers check first.
 */
namespace Ravelin.GameWorld;

public sealed partial class World
{
    public Node? bulletsHolder;
    public Node? effectsHolder;

    public void AddGarbageObject(Node garbage)
    {
    }
}
