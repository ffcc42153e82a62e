/*
 * Groups a skin's cover type, path colliders and enemy points; both lists start empty.
 */
namespace Ravelin.Characters;

public sealed partial class CoverSkin
{
    public CoverType type;
    public List<PathCollider> pathColliders = [];
    public List<Node> enemyCoverPoints = [];
}
