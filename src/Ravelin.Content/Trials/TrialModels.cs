namespace Ravelin.Content.Trials;

/// <summary>The trial's props as models of their own, for the cards.</summary>
public static class TrialModels
{
    public static Mesh Crate => field ??= Made("Crate", m => TrialProps.Crate(m, 1f));

    public static Mesh Barrel => field ??= Made("Barrel", TrialProps.Barrel);

    public static Mesh Sandbags => field ??= Made("Sandbags", m => TrialProps.Sandbags(m, perRow: 3, rows: 2));

    private static Mesh Made(string name, Action<MeshBuilder> build)
    {
        var m = new MeshBuilder();
        build(m);
        return m.ToMesh(name);
    }
}
