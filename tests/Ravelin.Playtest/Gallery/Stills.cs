namespace Ravelin.Playtest.Gallery;

/// <summary>
/// Copies of content for looking at: only what draws, animates or emits keeps working, so a copied grenade does not
/// fall, a prop does not join a fight and a pawn does not look for its stage.
/// </summary>
internal static class Stills
{
    private static readonly string[] KeptNamespaces =
        [typeof(Renderer).Namespace!, typeof(Animator).Namespace!, typeof(ParticleSystem).Namespace!];

    public static Node Copy(Node template, Node parent, Vector3 at, Quaternion turn)
    {
        Node copy = Objects.Instantiate(template, parent, Quiet);
        copy.LocalPosition = at;
        copy.LocalRotation = turn;
        copy.Active = true;
        return copy;
    }

    /// <summary>A bare mesh on a node of its own, painted as built models are.</summary>
    public static Node Show(Mesh mesh, Node parent)
    {
        Node node = parent.AddChild(mesh.Name);
        node.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = Content.ContentMaterials.Painted });
        return node;
    }

    private static void Quiet(Node copy)
    {
        foreach (Component component in copy.GetComponentsInChildren<Component>(includeInactive: true))
            if (Array.IndexOf(KeptNamespaces, component.GetType().Namespace) < 0) component.Enabled = false;
    }
}
