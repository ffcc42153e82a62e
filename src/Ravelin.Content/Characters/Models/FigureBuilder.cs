namespace Ravelin.Content.Characters.Models;

/// <summary>
/// A mesh builder for figures on the shared rig, built in the rig's rest pose (arms hanging, facing +z, feet on
/// y = 0), where every part is carried by the bone named for it.
/// </summary>
public sealed class FigureBuilder
{
    public MeshBuilder Mesh { get; } = new();

    /// <summary>The place of a bone in <see cref="Bones.All"/>, which is the order a figure's mesh binds by.</summary>
    public static int IndexOf(string bone)
    {
        int index = Array.IndexOf(Bones.All, bone);
        if (index < 0) throw new ArgumentException($"The rig has no bone {bone}", nameof(bone));
        return index;
    }

    /// <summary>Binds what is built inside the scope to one bone.</summary>
    public MeshScope On(string bone) => Mesh.Bone(IndexOf(bone));

    /// <summary>A bevelled box; the chunky look wants a bevel on nearly everything.</summary>
    public FigureBuilder Box(Vector3 center, Vector3 size, Paint paint, float bevel = 0.03f)
    {
        Mesh.Box(size, paint, center, bevel);
        return this;
    }

    /// <summary>A faceted limb segment hanging from <paramref name="top"/> down by <paramref name="length"/>.</summary>
    public FigureBuilder Limb(Vector3 top, float length, float topRadius, float bottomRadius, Paint paint, int sides = 8)
    {
        Mesh.Cylinder(bottomRadius, length, paint, sides, topRadius, top - new Vector3(0f, length, 0f));
        return this;
    }

    /// <summary>A low ball that fills a joint, so a bent elbow or knee shows no gap.</summary>
    public FigureBuilder Joint(Vector3 center, float radius, Paint paint)
    {
        Mesh.Sphere(radius, paint, center, segments: 8, rings: 4);
        return this;
    }

    public Mesh ToMesh(string name) => Mesh.ToMesh(name);
}
