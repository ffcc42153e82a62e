namespace Ravelin.Engine.Assets;

/// <summary>Something shared by reference: a template's copy points at the same one.</summary>
public interface IAsset;

/// <summary>
/// A named data asset. There is one instance per name for the process, so assets compare by reference.
/// Public fields are its authored data; a <see cref="Copy{T}"/> starts run-time fields afresh.
/// </summary>
public abstract class Asset : IAsset
{
    public string Name { get; set; } = "";

    /// <summary>A separate copy with the same name, whose embedded records can be used up independently.</summary>
    public T Copy<T>() where T : Asset => Templates.CopyAsset((T)this);

    public override string ToString() => Name;
}
