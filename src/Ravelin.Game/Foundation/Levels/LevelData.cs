namespace Ravelin.Foundation;

/// <summary>One mission: its parts in play order, and its boss.</summary>
public sealed partial class LevelData : Asset
{
    public Data data = new();

    /// <summary>The record as one element of the remote level list, for authoring.</summary>
    public string ToJson() => Json.Write(data);
}
