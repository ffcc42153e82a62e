using System.Diagnostics.CodeAnalysis;

namespace Ravelin.Engine.Scenes;

/// <summary>What can be destroyed: nodes and components.</summary>
public interface IEngineObject
{
    bool IsDestroyed { get; }
}

public static class EngineObjects
{
    /// <summary>
    /// Whether a reference points at something that still exists. A destroyed node or component stays referenced by
    /// whoever held it, and <c>?.</c> cannot tell, so every such test goes through here; it sees through interfaces.
    /// </summary>
    public static bool Exists<T>([NotNullWhen(true)] this T? obj) where T : class =>
        obj is not null && (obj is not IEngineObject engineObject || !engineObject.IsDestroyed);
}
