/*
 * Moves the node in late update by a share of its gap to a goal that keeps the node's own
 * coordinate on unfollowed axes, so those add nothing to the measured distance.
 */
namespace Ravelin.Foundation;

/// <summary>Makes its node trail a target on the chosen axes, never further behind than a limit.</summary>
public sealed class PositionFollower : Component
{
    public bool followX, followY, followZ;
    public Node? target;
    public float speed = 1f;
    public bool limitByMaxDistance = true;
    public float maxDistance = 0.5f;

    protected override void OnLateUpdate()
    {
        if (!target.Exists() || !(followX || followY || followZ)) return;
        Vector3 own = Node.Position, aim = target.Position;
        var goal = new Vector3(followX ? aim.X : own.X, followY ? aim.Y : own.Y, followZ ? aim.Z : own.Z);
        float t = speed * Time.Delta;
        Vector3 next = VectorExt.Lerp(own, goal, followX ? t : 0f, followY ? t : 0f, followZ ? t : 0f);
        // Too far behind, the node lands on its old side of the goal at exactly the limit: from 0
        // towards 10 with 0.5, at 9.5. A negative limit disables this.
        if (limitByMaxDistance && maxDistance >= 0f && Vector3.Distance(next, goal) > maxDistance)
            next = goal + (own - goal).Normalized() * maxDistance;
        Node.Position = next;
    }
}
