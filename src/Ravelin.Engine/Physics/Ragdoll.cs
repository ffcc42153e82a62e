namespace Ravelin.Engine.Physics;

/// <summary>
/// Makes a body and a collider for each described bone found below this node, and joints between them. The bones
/// start kinematic, following the animation; made physical they fall as one. Moving or re-parenting this node
/// carries the whole ragdoll along, and a bone switched back to kinematic on its own follows its parent bone.
/// </summary>
public sealed class Ragdoll : Component
{
    public required RagdollDescription description;

    /// <summary>The cap on every bone's spin, radians per second.</summary>
    public float maxAngularVelocity = 40f;

    private readonly List<Body> bodies = [];
    private readonly Dictionary<string, Body> bodiesByBone = [];
    private readonly List<BoneJoint> joints = [];
    private bool joined;
    private bool physical;

    public IReadOnlyList<Body> Bodies => bodies;

    /// <summary>Falling by physics rather than following the animation.</summary>
    public bool IsPhysical
    {
        get => physical;
        set
        {
            physical = value;
            if (value) EnsureJoints();
            foreach (Body body in bodies) body.IsKinematic = !value;
        }
    }

    /// <summary>The body of a described bone, or none when the rig lacks that bone.</summary>
    public Body? BodyOf(string bone) => bodiesByBone.GetValueOrDefault(bone);

    protected override void OnCreate()
    {
        foreach (RagdollPart part in description.Parts)
        {
            Node? bone = Node.Name == part.Bone ? Node : Node.FindDeep(part.Bone);
            if (bone is null) continue;
            Collider shape = AddShape(bone, part.Shape);
            shape.ragdoll = this;
            var body = bone.AddComponent(new Body { Mass = part.Mass, IsKinematic = true, MaxAngularVelocity = maxAngularVelocity });
            bodies.Add(body);
            bodiesByBone[part.Bone] = body;
            LinkToParent(body, part);
        }
    }

    protected override void OnPhysicsStep() => EnsureJoints();

    protected override void OnDisabled()
    {
        foreach (BoneJoint joint in joints) PhysicsSystem.Current.Unjoin(joint);
        joined = false;
    }

    /// <summary>Joints are made once the bodies are in the world, and again after the ragdoll comes back.</summary>
    private void EnsureJoints()
    {
        if (joined || !IsActiveAndEnabled) return;
        joined = true;
        foreach (BoneJoint joint in joints)
            if (!joint.IsMade) joined &= PhysicsSystem.Current.Join(joint);
    }

    private Collider AddShape(Node bone, RagdollShape shape)
    {
        Quaternion rest = Node.Rotation;
        Node holder = bone.AddChild(bone.Name + " Shape");
        holder.Layer = bone.Layer;
        switch (shape.Kind)
        {
            case RagdollShapeKind.Box:
                holder.SetPositionAndRotation(bone.Position + Vector3.Transform(shape.Center, rest), rest);
                return holder.AddComponent(new BoxCollider { Size = shape.Size });
            case RagdollShapeKind.Sphere:
                holder.SetPositionAndRotation(bone.Position + Vector3.Transform(shape.Center, rest), rest);
                return holder.AddComponent(new SphereCollider { Radius = shape.Radius });
            default:
                Vector3 end = (shape.Toward is null ? null : Node.FindDeep(shape.Toward))?.Position
                    ?? bone.Position + Vector3.Transform(Vectors.Up * (shape.Radius * 4f), rest);
                Vector3 along = end - bone.Position;
                holder.SetPositionAndRotation(bone.Position + along * 0.5f, Rotations.FromTo(Vectors.Up, along));
                return holder.AddComponent(new CapsuleCollider { Radius = shape.Radius, Height = along.Length() + 2f * shape.Radius });
        }
    }

    private void LinkToParent(Body body, RagdollPart part)
    {
        Body? parent = ParentBodyOf(body.Node);
        if (parent is null) return;
        Node child = body.Node;
        Node? end = part.Shape.Toward is { } toward ? Node.FindDeep(toward) : null;
        Vector3 axis = end is not null ? end.Position - child.Position : child.Position - parent.Node.Position;
        Node parentNode = parent.Node;
        joints.Add(new BoneJoint(parent, body, parentNode.InverseTransformPoint(child.Position),
            parentNode.InverseTransformDirection(axis), part.Joint));
    }

    private Body? ParentBodyOf(Node bone)
    {
        for (Node? n = bone.Parent; n is not null && n != Node.Parent; n = n.Parent)
            foreach (Body body in bodies)
                if (body.Node == n) return body;
        return null;
    }
}
