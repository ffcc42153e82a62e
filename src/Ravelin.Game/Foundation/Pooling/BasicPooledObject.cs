namespace Ravelin.Foundation;

/// <summary>A pooled object with nothing of its own, for callers that only need a node to borrow.</summary>
public sealed class BasicPooledObject : PooledObject;
