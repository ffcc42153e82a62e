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
        if (The.resources.Exists()) GatherRemoteRecords(ZinKit.gameConfig, The.resources);
        else Log.Error(NoResourcesText);
    }

    /// <summary>A scene that makes its start-up before its resource manager gets no records and no items.</summary>
    public const string NoResourcesText = "Start-up ran before the resource manager was made; the remote records and the item record are not loaded";

    public override void InitializeGameAfterLoading()
    {
        if (The.resources.Exists()) Var.LoadSaveData(The.resources, The.resources.data.defaultSkins);
        else
        {
            Var.settingsSaveData.Load();
            Var.gameSaveData.Load();
        }
        initialized = true;
    }
}
