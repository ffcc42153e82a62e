namespace Ravelin.Engine.Storage;

/// <summary>The game's data folder. Files are read whole and replaced whole or not at all.</summary>
public static partial class DataFolder
{
    /// <summary>The folder that holds saves, logs and settings.</summary>
    public static string Path { get; internal set; } = "";
}
