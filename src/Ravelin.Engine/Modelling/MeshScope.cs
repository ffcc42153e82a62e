namespace Ravelin.Engine.Modelling;

/// <summary>A placement opened on a <see cref="MeshBuilder"/>; disposing it puts back what held before.</summary>
public readonly struct MeshScope : IDisposable
{
    private readonly MeshBuilder? builder;
    private readonly int depth;

    internal MeshScope(MeshBuilder builder, int depth)
    {
        this.builder = builder;
        this.depth = depth;
    }

    public void Dispose() => builder?.CloseScope(depth);
}
