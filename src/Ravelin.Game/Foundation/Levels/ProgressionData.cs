namespace Ravelin.Foundation;

/// <summary>Missions ordered into level groups, each fought against one enemy organisation.</summary>
public sealed partial class ProgressionData : Asset
{
    public Data data = new();

    /// <summary>The record in the form of the remote progression keys, for authoring.</summary>
    public string ToJson() => Json.Write(data);
}
