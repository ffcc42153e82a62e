using System.Reflection;

namespace Ravelin.Desktop;

/// <summary>Values chosen when the game is built (MSBuild properties), read from the assembly.</summary>
internal static class BuildSettings
{
    /// <summary>The https address of the game's store page; empty unless the build sets <c>StoreAddress</c>.</summary>
    public static string StoreAddress => Read("StoreAddress");

    private static string Read(string key)
    {
        foreach (var meta in typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>())
            if (meta.Key == key) return meta.Value ?? "";
        return "";
    }
}
