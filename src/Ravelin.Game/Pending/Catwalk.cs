/*
 * Holds two optional camera nodes for a level's end, where to stand and where to look.
 */
namespace Ravelin.GameWorld;

public sealed partial class Catwalk
{
    public Node? cameraLevelEndViewPoint;
    public Node? cameraEndLookAtPoint;
}
