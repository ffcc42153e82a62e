namespace Ravelin.Content.Machines;

/// <summary>
/// An organisation's paint on the machines: its colour where the Syndicate's red is and its trim where the Syndicate's
/// charcoal is, on the body, the spinning parts and the wreck alike. Steel, glass, rubber and lamps stay as they are,
/// so every organisation drives the same machines, told apart by their paint.
/// </summary>
public sealed class Livery(Paint body, Paint trim)
{
    /// <summary>The organisation's colour, and the trim that goes with it.</summary>
    public Paint Body => body;

    public Paint Trim => trim;

    private readonly Dictionary<Mesh, Mesh> repainted = new(ReferenceEqualityComparer.Instance);

    /// <summary>A dormant copy of one of the Syndicate's vehicle templates, named <paramref name="name"/>, in this paint.</summary>
    public T On<T>(T syndicate, string name) where T : Vehicle
    {
        Node copy = Templates.Copy(syndicate.Node);
        copy.Name = name;
        Repaint(copy);
        T vehicle = copy.GetComponent<T>()!;
        if (vehicle.destroyEffect is { } wreck)
        {
            Node pieces = Templates.Copy(wreck.Node);
            pieces.Name = $"{name} wreck";
            Repaint(pieces);
            vehicle.destroyEffect = pieces.GetComponent<GibEffect>();
        }
        return vehicle;
    }

    private void Repaint(Node node)
    {
        foreach (MeshRenderer renderer in node.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            if (renderer.mesh is { } mesh) renderer.mesh = Repainted(mesh);
    }

    /// <summary>One repainted copy of each mesh, shared by every machine of the livery that wears it.</summary>
    private Mesh Repainted(Mesh mesh)
    {
        if (repainted.TryGetValue(mesh, out Mesh? done)) return done;
        Color red = MachinePaints.SyndicateRed.Color, charcoal = MachinePaints.SyndicateTrim.Color;
        var copy = new Mesh
        {
            Name = mesh.Name,
            Positions = mesh.Positions,
            Normals = mesh.Normals,
            Uvs = mesh.Uvs,
            Colors = Array.ConvertAll(mesh.Colors, c => c == red ? body.Color : c == charcoal ? trim.Color : c),
            BoneIndices = mesh.BoneIndices,
            Indices = mesh.Indices,
        };
        copy.Changed();
        repainted[mesh] = copy;
        return copy;
    }
}
