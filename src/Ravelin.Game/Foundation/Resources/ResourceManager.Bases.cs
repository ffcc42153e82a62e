/*
 * Loads base templates through LoadCached, keeping them in loadedBases under case-sensitive names,
 * where a null value can stand for none.
 */
namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    public const string BasesFolder = "Base/";

    private readonly Dictionary<string, BaseController?> loadedBases = new(StringComparer.Ordinal);

    /// <summary>A headquarters template under "Base/".</summary>
    public BaseController? LoadBaseTemplateByName(string baseName) => LoadCached(BasesFolder, baseName, loadedBases);
}
