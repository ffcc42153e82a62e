namespace Ravelin.Engine.Cameras;

/// <summary>One entry of a <see cref="TargetGroup"/>; its weight may be changed in place.</summary>
public sealed class TargetGroupMember
{
    public Node? target;
    public float weight;
    public float radius;
}

/// <summary>
/// An ordered list of weighted nodes whose weighted centre a camera can look at (set the group's node as the camera's
/// look-at target). The list is the game's to edit: the same node may stand in it twice, a destroyed member stays
/// until removed and simply counts for nothing, and when every weight is 0 the centre stays where it last was.
/// </summary>
public sealed class TargetGroup : Component
{
    public List<TargetGroupMember> members = [];

    private Vector3 lastCenter;
    private bool hasCenter;

    public int Count => members.Count;

    public bool IsEmpty => members.Count == 0;

    /// <summary>Appends a member, even when the node is already one.</summary>
    public TargetGroupMember AddMember(Node target, float weight, float radius = 0f)
    {
        var member = new TargetGroupMember { target = target, weight = weight, radius = radius };
        members.Add(member);
        return member;
    }

    /// <summary>Removes the first entry of the node; false when it is none.</summary>
    public bool RemoveMember(Node target)
    {
        int index = FindMember(target);
        if (index < 0) return false;
        members.RemoveAt(index);
        return true;
    }

    /// <summary>The index of the first entry of the node, or -1.</summary>
    public int FindMember(Node? target)
    {
        if (target is null) return -1;
        for (int i = 0; i < members.Count; i++)
            if (ReferenceEquals(members[i].target, target)) return i;
        return -1;
    }

    public bool Contains(Node? target) => FindMember(target) >= 0;

    public void Clear() => members.Clear();

    /// <summary>The weight of the node's first entry, 0 when it is none.</summary>
    public float WeightOf(Node target)
    {
        int index = FindMember(target);
        return index >= 0 ? members[index].weight : 0f;
    }

    /// <summary>The sum of the weights of the members that still exist.</summary>
    public float TotalWeight
    {
        get
        {
            float total = 0f;
            for (int i = 0; i < members.Count; i++)
                if (members[i].target.Exists() && members[i].weight > 0f) total += members[i].weight;
            return total;
        }
    }

    /// <summary>
    /// The weighted mean of the members' positions. With nothing to weigh it holds the last centre, or the group's
    /// own position before there ever was one.
    /// </summary>
    public Vector3 Center
    {
        get
        {
            Vector3 sum = Vector3.Zero;
            float total = 0f;
            for (int i = 0; i < members.Count; i++)
            {
                TargetGroupMember m = members[i];
                if (m.weight <= 0f || !m.target.Exists()) continue;
                sum += m.target.Position * m.weight;
                total += m.weight;
            }
            if (total > 0f)
            {
                lastCenter = sum / total;
                hasCenter = true;
            }
            return hasCenter ? lastCenter : Node.Position;
        }
    }
}
