namespace Ravelin.Engine.Rendering;

/// <summary>Something that draws meshes each frame: mesh renderers, particle systems, beams.</summary>
public interface IMeshSource
{
    Node Node { get; }

    /// <summary>Appends this frame's draws. Called only while the source is registered.</summary>
    void AppendDraws(List<MeshDraw> into);
}

/// <summary>
/// The live mesh sources, split into those in the world and those inside a canvas (which the UI draws in its order).
/// Sources register when enabled and unregister when disabled.
/// </summary>
public static class MeshSources
{
    private static readonly List<IMeshSource> world = [];
    private static readonly List<IMeshSource> canvas = [];

    public static IReadOnlyList<IMeshSource> World => world;

    public static IReadOnlyList<IMeshSource> InCanvas => canvas;

    public static void Register(IMeshSource source)
    {
        Unregister(source);
        if (source.Node.GetComponentInParent<Canvas>(includeInactive: true) is not null) canvas.Add(source);
        else world.Add(source);
    }

    public static void Unregister(IMeshSource source)
    {
        world.Remove(source);
        canvas.Remove(source);
    }

    internal static void Clear()
    {
        world.Clear();
        canvas.Clear();
    }
}
