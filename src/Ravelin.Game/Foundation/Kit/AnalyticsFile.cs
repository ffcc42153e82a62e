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
        if (DataFolder.SizeOf(FileName) >= RollOverBytes) RollOver();
        DataFolder.AppendText(FileName, Json.Write(entry) + "\n");
    }

    private static void RollOver()
    {
        if (DataFolder.ReadText(FileName) is not { } full) return;
        if (DataFolder.WriteText(PreviousFileName, full)) DataFolder.Delete(FileName);
    }
}
