namespace Ravelin.Foundation;

/// <summary>
/// The game's start-up: first the remote configuration is checked and its records gathered, then the three save
/// files are loaded, and start-up is marked finished last.
/// </summary>
public sealed partial class RavelinInitializer : GameInitializer
{
    /// <summary>
    /// The gathering steps write into the resource manager's tables, which is why the resource manager, once made,
    /// is what calls the steps.
    /// </summary>
    public override void InitializeGameBeforeLoading()
    {
        RemoteValidation.ValidateRemotes(ZinKit.gameConfig);
        if (The.resources is { } resources) GatherRemoteRecords(ZinKit.gameConfig, resources);
    }

    public override void InitializeGameAfterLoading()
    {
        if (The.resources is { } resources) Var.LoadSaveData(resources, resources.data.defaultSkins);
        else
        {
            Var.settingsSaveData.Load();
            Var.gameSaveData.Load();
        }
        initialized = true;
    }
}
