namespace Ravelin.Foundation;

/// <summary>
/// Writes analytics events to a file in the data folder, one JSON line each, at once, so that nothing waits in memory
/// for a crash to lose. When the file grows past <see cref="RollOverBytes"/> it becomes the previous file (replacing
/// the one before) and a new file begins. Nothing leaves this computer.
/// </summary>
public static class AnalyticsFile
{
    public const string FileName = "Analytics.jsonl";
    public const string PreviousFileName = "Analytics.previous.jsonl";
    public const long RollOverBytes = 1 << 20;

    public static void Write(AnalyticsEvent entry)
    {
        // A rename, not a copy: the file may have grown far past the limit while another build wrote it.
        if (DataFolder.SizeOf(FileName) >= RollOverBytes) DataFolder.Rename(FileName, PreviousFileName);
        DataFolder.AppendText(FileName, Json.Write(entry) + "\n");
    }
}
