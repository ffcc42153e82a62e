using System.Collections;

namespace Ravelin.Engine.Physics;

/// <summary>
/// A ragdoll for a rig, by bone name, written as a table:
/// <code>
/// new RagdollDescription("Humanoid")
/// {
///     { "Hips", RagdollShape.Box(new(0.34f, 0.24f, 0.22f)), 10f },
///     { "UpperLeg.L", RagdollShape.Capsule(0.09f, toward: "LowerLeg.L"), 6f, RagdollJoint.Limit(60f, 20f) },
/// };
/// </code>
/// Each bone joins the nearest described bone above it in whatever hierarchy the rig has; the first has no joint.
/// </summary>
public sealed class RagdollDescription(string name) : IAsset, IEnumerable<RagdollPart>
{
    private readonly List<RagdollPart> parts = [];

    public string Name { get; } = name;

    public IReadOnlyList<RagdollPart> Parts => parts;

    public void Add(string bone, RagdollShape shape, float mass, RagdollJoint joint = default) =>
        parts.Add(new RagdollPart(bone, shape, mass, joint));

    public IEnumerator<RagdollPart> GetEnumerator() => parts.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Name;
}
