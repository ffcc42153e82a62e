namespace Ravelin.Content.Weapons;

/// <summary>What thrown things are built from: a shell whose model spins in a holder of its own, and a zone on the ground.</summary>
internal static class ThrownParts
{
    /// <summary>
    /// A projectile's shell with its model in a holder, drawn larger in flight than in the hand, so that the holder can
    /// spin while the body's turn stays that of the throw.
    /// </summary>
    public static Node SpinningShell(string name, Mesh mesh, float inFlightScale, out Body body, out Collider collider,
        out MeshRenderer renderer, out Node holder)
    {
        Node node = ProjectileTemplates.Shell(name, out body, out collider, radius: 0.2f);
        holder = node.AddChild("Spin");
        holder.LocalScale = new Vector3(inFlightScale);
        renderer = holder.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted });
        return node;
    }

    /// <summary>A still trigger on the ground of the given radius, where a zone hands out its effect.</summary>
    public static Node Zone(string name, float radius)
    {
        var node = new Node(name) { Layer = GameLayers.Projectile };
        node.AddComponent(new Body { IsKinematic = true, UseGravity = false });
        node.AddComponent(new SphereCollider { Radius = radius, IsTrigger = true });
        return node;
    }
}
