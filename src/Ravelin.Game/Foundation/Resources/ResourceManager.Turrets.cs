namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    public const string TurretSkinsFolder = "TurretSkins/";

    private readonly Dictionary<string, TurretSkin?> loadedTurretSkins = new(StringComparer.Ordinal);

    /// <summary>A turret model under "TurretSkins/"; a missing one is remembered as missing.</summary>
    public TurretSkin? LoadTurretSkinByName(string skinName) => LoadCached(TurretSkinsFolder, skinName, loadedTurretSkins);
}
