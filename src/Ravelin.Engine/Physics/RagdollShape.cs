namespace Ravelin.Engine.Physics;

/// <summary>
/// The collider of one ragdoll bone. Sizes and offsets are in the character's own axes as it stands at rest (x right,
/// y up, z forward), whatever way the rig's bones are turned; a capsule may instead reach toward another bone.
/// </summary>
public sealed record RagdollShape
{
    private RagdollShape() { }

    public RagdollShapeKind Kind { get; private init; }

    public Vector3 Size { get; private init; }

    public float Radius { get; private init; }

    public Vector3 Center { get; private init; }

    /// <summary>For a capsule: the bone where it ends, so that its length fits the rig.</summary>
    public string? Toward { get; private init; }

    public static RagdollShape Box(Vector3 size, Vector3 center = default) =>
        new() { Kind = RagdollShapeKind.Box, Size = size, Center = center };

    public static RagdollShape Sphere(float radius, Vector3 center = default) =>
        new() { Kind = RagdollShapeKind.Sphere, Radius = radius, Center = center };

    /// <summary>A capsule from this bone to <paramref name="toward"/>, its caps included.</summary>
    public static RagdollShape Capsule(float radius, string toward) =>
        new() { Kind = RagdollShapeKind.Capsule, Radius = radius, Toward = toward };
}

public enum RagdollShapeKind
{
    Box,
    Sphere,
    Capsule,
}
