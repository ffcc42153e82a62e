using Ravelin.Content.Weapons;

namespace Ravelin.Content.Places.OldTown;

/// <summary>Small helpers the old town's models share: a mesh made once from a build step, a node that shows it.</summary>
public static class OldTownMeshes
{
    /// <summary>A mesh of whatever <paramref name="build"/> makes in a fresh builder.</summary>
    public static Mesh Made(string name, Action<MeshBuilder> build)
    {
        var m = new MeshBuilder();
        build(m);
        return m.ToMesh(name);
    }

    /// <summary>
    /// A node under <paramref name="parent"/> showing <paramref name="mesh"/>, standing at <paramref name="at"/> turned by
    /// <paramref name="yaw"/>, with a box collider round the mesh when it should stop shots and bodies.
    /// </summary>
    public static Node Show(Node parent, string name, Mesh mesh, Vector3 at, float yaw = 0f, bool solid = true,
        bool castShadows = true)
    {
        Node node = parent.AddChild(name);
        node.LocalPosition = at;
        node.LocalRotation = Rotations.Euler(0f, yaw, 0f);
        node.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted, castShadows = castShadows });
        if (!solid) return node;
        node.AddComponent(new BoxCollider { Size = mesh.Bounds.Size, Center = mesh.Bounds.Center });
        // A shot passes through a collider that nothing on it takes the hit of.
        node.AddComponent(new Surface { hitEffect = PropTemplates.SurfaceHit });
        return node;
    }
}
