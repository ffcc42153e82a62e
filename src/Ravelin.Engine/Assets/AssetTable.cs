using System.Reflection;

namespace Ravelin.Engine.Assets;

/// <summary>
/// Every asset the game looks up by path, such as "Weapons/Pistol" or "ClientRemotes/Levels". Content registers a
/// builder for each path; nothing is read from disk at run time. An asset is built at its first look-up, and from then
/// on the same instance is returned for the life of the process, so assets compare by reference.
/// </summary>
public static class AssetTable
{
    private static readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private static readonly HashSet<Assembly> textAssemblies = [];

    /// <summary>Registers the builder of the asset at <paramref name="path"/>; a path can be registered once.</summary>
    public static void Register(string path, Func<object?> build)
    {
        string key = Normalize(path);
        if (key.Length == 0) throw new ArgumentException("An asset needs a path", nameof(path));
        if (!entries.TryAdd(key, new Entry(build))) throw new InvalidOperationException($"Two assets at \"{key}\"");
    }

    public static bool IsRegistered(string path) => entries.ContainsKey(Normalize(path));

    /// <summary>Every registered path, sorted; for the check that builds all content.</summary>
    public static List<string> Paths()
    {
        var paths = new List<string>(entries.Keys);
        paths.Sort(StringComparer.Ordinal);
        return paths;
    }

    /// <summary>
    /// The asset at <paramref name="path"/> if it is a <typeparamref name="T"/> (subclasses match), or none. A node
    /// template answers for its components, so "Weapons/Pistol" can be asked for as the weapon component on it.
    /// </summary>
    public static T? Load<T>(string path) where T : class =>
        entries.TryGetValue(Normalize(path), out Entry? entry) ? As<T>(entry.Get(LastSegment(path))) : null;

    /// <summary>The assets of type <typeparamref name="T"/> at and below a folder such as "Weapons/", sorted by path.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        string prefix = Normalize(folder);
        if (prefix.Length > 0) prefix += "/";
        var found = new List<T>();
        foreach (string path in Paths())
        {
            if (!path.StartsWith(prefix, StringComparison.Ordinal)) continue;
            if (As<T>(entries[path].Get(LastSegment(path))) is { } asset) found.Add(asset);
        }
        return found;
    }

    /// <summary>
    /// Registers every text embedded in an assembly as a <see cref="TextFile"/> under its resource name, which the
    /// project gives as the file's folder and name without extension ("Localization/Localization"). Once per assembly.
    /// </summary>
    public static int RegisterTexts(Assembly assembly)
    {
        if (!textAssemblies.Add(assembly)) return 0;
        string[] names = assembly.GetManifestResourceNames();
        foreach (string name in names) Register(name, () => new TextFile(LastSegment(name), ReadResource(assembly, name)));
        return names.Length;
    }

    private static T? As<T>(object? value) where T : class => value switch
    {
        T match => match,
        Node node => node.GetComponent<T>(),
        Component component when typeof(T) == typeof(Node) => component.Node as T,
        _ => null,
    };

    private static string ReadResource(Assembly assembly, string name)
    {
        using Stream stream = assembly.GetManifestResourceStream(name)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private static string Normalize(string path) => path.Replace('\\', '/').Trim().Trim('/');

    private static string LastSegment(string path)
    {
        string normal = Normalize(path);
        return normal[(normal.LastIndexOf('/') + 1)..];
    }

    private sealed class Entry(Func<object?> build)
    {
        private object? value;
        private bool built, building;

        public object? Get(string name)
        {
            if (built) return value;
            if (building) throw new InvalidOperationException($"The asset \"{name}\" needs itself to be built");
            building = true;
            try
            {
                value = build();
                if (value is Asset { Name.Length: 0 } asset) asset.Name = name;
                built = true;
            }
            finally
            {
                building = false;
            }
            return value;
        }
    }
}
