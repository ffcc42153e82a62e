namespace Ravelin.Desktop;

/// <summary>Makes sure the data folder exists and takes files, before anything is written there.</summary>
public static class DataDirectory
{
    /// <summary>None when the folder is ready; otherwise why it is not.</summary>
    public static string? Prepare(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            string probe = Path.Combine(path, $".write-test-{System.Environment.ProcessId}");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return $"cannot use the data folder '{path}': {e.Message}";
        }
    }
}
