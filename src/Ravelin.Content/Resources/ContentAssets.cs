namespace Ravelin.Content.Resources;

internal static class ContentAssets
{
    /// <summary>Registers a builder unless the path has one, so that registering content twice is harmless.</summary>
    public static void RegisterOnce(string path, Func<object?> build)
    {
        if (!AssetTable.IsRegistered(path)) AssetTable.Register(path, build);
    }
}
