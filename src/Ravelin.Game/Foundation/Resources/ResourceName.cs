namespace Ravelin.Foundation;

/// <summary>
/// The names that configuration and save files hand to the loaders are appended to a folder, so only a plain name may
/// reach the asset table: one that could climb out of the folder or into another never does.
/// </summary>
internal static class ResourceName
{
    public static bool IsPlain(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && !name.Contains('/')
        && !name.Contains('\\')
        && !name.Contains("..", StringComparison.Ordinal);
}
