using System.Diagnostics;

namespace Ravelin.Game.Tests.Robust;

/// <summary>
/// The game opened on generated damaged data folders: it starts, reaches its menu or fight and plays on, in bounded
/// time and memory, logging what it could not read, and it never writes over a file it could not read.
/// </summary>
public sealed class BadFilesTests
{
    private const int Seed = 9;

    /// <summary>Wall seconds one folder may take, from an empty scene to a few seconds of play.</summary>
    private const double MostSecondsACase = 20;

    /// <summary>The heap after a case, collected, in megabytes.</summary>
    private const long MostHeapMb = 1024;

    private const float PlaySeconds = 2f;

    public static IEnumerable<object[]> Batches() => Enumerable.Range(0, BatchCount).Select(b => new object[] { b });

    /// <summary>Cases in a usual test run; the variable RAVELIN_BAD_FILE_CASES asks for more, such as the full thousand.</summary>
    private const int UsualCaseCount = 100;

    private static int CaseCount =>
        int.TryParse(System.Environment.GetEnvironmentVariable("RAVELIN_BAD_FILE_CASES"), out int count) ? count : UsualCaseCount;

    private const int BatchCount = 20;

    [Theory]
    [MemberData(nameof(Batches))]
    public void A_damaged_data_folder_still_opens_and_plays_and_keeps_what_it_could_not_read(int batch)
    {
        var failures = new List<string>();
        foreach (BadFileCases.Case files in Cases().Where(c => c.Number % BatchCount == batch))
            if (Try(files) is { } failure) failures.Add($"{files}: {failure}");
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    private static IEnumerable<BadFileCases.Case> Cases() => BadFileCases.Generate(CaseCount, Seed, BadFileCases.GoodFiles());

    private static string? Try(BadFileCases.Case files)
    {
        var clock = Stopwatch.StartNew();
        using var app = new BadFolderApp(files);
        if (!app.Open()) return $"did not reach the menu or the fight: {string.Join(" | ", app.Errors)}";
        app.Play(PlaySeconds);
        if (Log.ExceptionCount > 0) return $"exceptions: {string.Join(" | ", app.Errors.Where(e => e.Contains("Exception")).Take(2))}";
        if (clock.Elapsed.TotalSeconds > MostSecondsACase) return $"took {clock.Elapsed.TotalSeconds:0} s";
        long heapMb = GC.GetTotalMemory(forceFullCollection: true) >> 20;
        if (heapMb > MostHeapMb) return $"left {heapMb} MB on the heap";
        return files.LostFile(app.Folder) is { } lost ? $"{lost}, unreadable, was written over" : null;
    }
}
