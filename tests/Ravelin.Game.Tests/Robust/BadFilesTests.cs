using System.Diagnostics;
using System.Text;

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

    private static IEnumerable<BadFileCases.Case> Cases()
    {
        Ravelin.Content.GameTexts.Register();
        string shipped = AssetTable.Load<TextFile>(KitConfigFiles.ShippedAsset)!.Text;
        (string, string)[] remotes =
        [
            ("jsonGameRandomProgression", AssetTable.Load<TextFile>("ClientRemotes/jsonGameRandomProgression")!.Text),
            ("jsonBossRewardOverrides", AssetTable.Load<TextFile>("ClientRemotes/jsonBossRewardOverrides")!.Text),
            ("jsonGadgetOfferOverrides", AssetTable.Load<TextFile>("ClientRemotes/jsonGadgetOfferOverrides")!.Text),
            ("jsonQuorinOfferRhytm", new ZinKitGameConfig().jsonQuorinOfferRhytm),
            ("jsonMagazineUpgradeLimitData", new ZinKitGameConfig().jsonMagazineUpgradeLimitData),
        ];
        return BadFileCases.Generate(CaseCount, Seed, BadFileCases.GoodFiles(shipped, remotes));
    }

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
        return Overwritten(files, app.Folder);
    }

    /// <summary>A damaged file that the game could not read must still be there, in its place or set aside.</summary>
    private static string? Overwritten(BadFileCases.Case files, string folder)
    {
        foreach (string name in files.Damaged.Keys)
        {
            BadFileCases.Content content = files.Files[name];
            string path = Path.Combine(folder, name);
            if (content.IsFolder)
            {
                if (!Directory.Exists(path)) return $"the folder {name} is gone";
                continue;
            }
            byte[] original = content.Bytes!;
            if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(original)) continue;
            bool keptAside = Directory.GetFiles(folder, name + "*.aside").Any(f => File.ReadAllBytes(f).AsSpan().SequenceEqual(original));
            if (!keptAside && !ReadsAsRecord(name, original)) return $"{name}, unreadable, was written over";
        }
        return null;
    }

    /// <summary>Whether the game could have read the file, so that writing over it loses nothing it knew.</summary>
    private static bool ReadsAsRecord(string name, byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), new UTF8Encoding(false), detectEncodingFromByteOrderMarks: true);
        string text = reader.ReadToEnd();
        try
        {
            return name switch
            {
                BadFileCases.Settings => Json.Read<Var.SettingsSaveData>(text) is not null,
                BadFileCases.Progress => Json.Read<Var.GameSaveData>(text) is not null,
                BadFileCases.Items => Json.Read<Var.ItemSaveData>(text) is not null,
                BadFileCases.Preferences => Json.Read<PreferencesShape>(text) is not null,
                _ => false,
            };
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>The written form of the preferences, as the engine keeps them.</summary>
    private sealed class PreferencesShape
    {
        public List<Entry<int>> ints = [];
        public List<Entry<float>> floats = [];
        public List<Entry<string>> strings = [];
    }

    private sealed class Entry<T>
    {
        public string key = "";
        public T value = default!;
    }
}
