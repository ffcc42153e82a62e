namespace Ravelin.Foundation;

/// <summary>
/// The game's start-up: first the remote configuration is checked and its records gathered, then the three save
/// files are loaded, and start-up is marked finished last.
/// </summary>
public sealed partial class RavelinInitializer : GameInitializer
{
    /// <summary>
    /// The gathering steps (<see cref="GatherRemoteRecords"/>) write into the resource manager's tables, so they run
    /// with <c>The.resources</c>, which the resource manager sets when it is made; until then only the check runs.
    /// </summary>
    public override void InitializeGameBeforeLoading() => RemoteValidation.ValidateRemotes(ZinKit.gameConfig);

    public override void InitializeGameAfterLoading()
    {
        Var.settingsSaveData.Load();
        Var.gameSaveData.Load();
        initialized = true;
    }
}
