namespace Ravelin.Playtest.Robust;

/// <summary>Data folders for child runs: fresh, or a copy of a player's folder to start from.</summary>
internal static class RunFolders
{
    /// <summary>A new folder under <paramref name="parent"/>, holding the files of <paramref name="from"/> when given.</summary>
    public static string Make(string parent, string name, string? from)
    {
        string folder = Path.Combine(parent, name);
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        if (from is not null)
            foreach (string file in Directory.GetFiles(from, "*.json")) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        return folder;
    }

    /// <summary>The template for run <paramref name="index"/>: the given folders in turn, or none.</summary>
    public static string? Template(RobustOptions options, int index) =>
        options.From.Count == 0 ? null : options.From[index % options.From.Count];
}
