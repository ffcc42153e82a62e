using System.Text;

namespace Ravelin.Engine.Storage;

/// <summary>
/// The game's data folder. Files are named relative to it ("SaveData.json", "/SaveData.json" or "Logs/run.txt"),
/// read whole, and replaced whole or not at all: a write goes to a temporary file that then takes the old one's place.
/// </summary>
public static partial class DataFolder
{
    /// <summary>Written beside a file while it is replaced; never listed.</summary>
    private const string WritingSuffix = ".writing";

    /// <summary>What <see cref="MoveAside"/> adds to a file's name.</summary>
    private const string AsideSuffix = ".aside";

    /// <summary>
    /// Far more than any file the game writes; a larger one is not the game's, and reading it whole could take all
    /// the memory there is.
    /// </summary>
    public const long MostReadBytes = 8 << 20;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private static readonly HashSet<string> warned = [];

    /// <summary>Files that could not be read nor moved aside: this run leaves them as they are.</summary>
    private static readonly HashSet<string> kept = [];

    /// <summary>The folder that holds saves, logs and settings.</summary>
    public static string Path
    {
        get => folder;
        internal set
        {
            folder = value;
            lock (kept) kept.Clear();
        }
    }

    private static string folder = "";

    /// <summary>The full path of a file in the folder.</summary>
    public static string FullPath(string name) =>
        System.IO.Path.GetFullPath(System.IO.Path.Combine(Path, name.TrimStart('/', '\\')));

    public static bool Exists(string name) => File.Exists(FullPath(name));

    /// <summary>The whole text of a file, or none when there is no such file.</summary>
    /// <exception cref="IOException">The file is there but cannot be read, or is larger than <see cref="MostReadBytes"/>.</exception>
    public static string? ReadText(string name)
    {
        var file = new FileInfo(FullPath(name));
        if (!file.Exists) return null;
        if (file.Length > MostReadBytes)
            throw new IOException($"{file.FullName} holds {file.Length} bytes, more than the {MostReadBytes} of any file of the game");
        return File.ReadAllText(file.FullName, Utf8);
    }

    /// <summary>
    /// Replaces a file (or makes it) with <paramref name="text"/>, whole or not at all. When the folder cannot be
    /// written, a warning says so, the old file stays as it was, play goes on, and the answer is false.
    /// </summary>
    public static bool WriteText(string name, string text)
    {
        string path = FullPath(name);
        if (IsKept(path)) return false;
        string temporary = path + WritingSuffix;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Utf8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            WarnUnwritable(path, e);
            return false;
        }
    }

    /// <summary>
    /// Adds <paramref name="text"/> to the end of a file (or makes it), for logs that grow a line at a time. Unlike
    /// <see cref="WriteText"/> this is not whole or nothing: a cut write can leave a partial last line. When the folder
    /// cannot be written, a warning says so and the answer is false.
    /// </summary>
    public static bool AppendText(string name, string text)
    {
        string path = FullPath(name);
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            File.AppendAllText(path, text, Utf8);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WarnUnwritable(path, e);
            return false;
        }
    }

    /// <summary>The size of a file in bytes; 0 when there is no such file.</summary>
    public static long SizeOf(string name)
    {
        var file = new FileInfo(FullPath(name));
        return file.Exists ? file.Length : 0;
    }

    /// <summary>
    /// Renames a file out of the way (a save that would not read, kept for a look later) and gives its new name,
    /// or none when there was no such file or it could not be moved. One that could not be moved is never written
    /// over in this run: what the player had may still be in it.
    /// </summary>
    public static string? MoveAside(string name)
    {
        string path = FullPath(name);
        if (!File.Exists(path)) return null;
        string aside = path + AsideSuffix;
        for (int n = 2; File.Exists(aside); n++) aside = $"{path}.{n}{AsideSuffix}";
        try
        {
            File.Move(path, aside);
            return System.IO.Path.GetRelativePath(Path, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            lock (kept) kept.Add(path);
            Log.Warn($"Cannot move {path} aside ({e.Message}); it is left as it is and not written in this run");
            return null;
        }
    }

    /// <summary>Gives a file another name, replacing a file of that name; false when there was none or it failed.</summary>
    public static bool Rename(string name, string newName)
    {
        string from = FullPath(name), to = FullPath(newName);
        if (!File.Exists(from) || IsKept(to)) return false;
        try
        {
            File.Move(from, to, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WarnUnwritable(to, e);
            return false;
        }
    }

    private static bool TryDelete(string path)
    {
        try
        {
            if (!File.Exists(path)) return false;
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool IsKept(string path)
    {
        lock (kept) return kept.Contains(path);
    }

    /// <summary>Once for each file, so that a folder that cannot be written does not flood the log at every save.</summary>
    private static void WarnUnwritable(string path, Exception e)
    {
        lock (warned)
            if (!warned.Add(path)) return;
        Log.Warn($"Cannot write {path} ({e.Message}); play goes on, but this file keeps its old contents");
    }
}
