namespace Ravelin.Content.Places.Hangar;

/// <summary>
/// How the hangar's pieces are shown: merged scenery painted and lit, and a second kind for what glows (the roof
/// lights, the windows, the daylight through the door), which ignores light and fog so the hall reads bright.
/// </summary>
public static class HangarMeshes
{
    /// <summary>Roof lights, window bands and the daylight outside: they light themselves.</summary>
    public static readonly Material Glow = new() { Name = "Hangar glow", Unlit = true, CastsShadows = false };

    public static Mesh Made(string name, Action<MeshBuilder> build)
    {
        var m = new MeshBuilder();
        build(m);
        return m.ToMesh(name);
    }

    /// <summary>A node drawing the mesh; solid ones stop shots and bodies with a box round the mesh.</summary>
    public static Node Show(Node parent, string name, Mesh mesh, Vector3 at, bool solid = false, bool castShadows = true,
        Material? material = null)
    {
        Node node = parent.AddChild(name);
        node.LocalPosition = at;
        node.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = material ?? ContentMaterials.Painted, castShadows = castShadows });
        if (!solid) return node;
        node.AddComponent(new BoxCollider { Size = mesh.Bounds.Size, Center = mesh.Bounds.Center });
        node.AddComponent(new Surface { hitEffect = Weapons.PropTemplates.SurfaceHit });
        return node;
    }

    /// <summary>A still box for bodies and debris to land on, that shots strike.</summary>
    public static void Ground(Node parent, Vector3 center, Vector3 size)
    {
        Node ground = parent.AddChild("Ground");
        ground.LocalPosition = center;
        ground.AddComponent(new BoxCollider { Size = size });
        ground.AddComponent<Surface>();
    }
}
