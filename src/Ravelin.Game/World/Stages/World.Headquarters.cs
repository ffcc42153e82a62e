namespace Ravelin.GameWorld;

public sealed partial class World
{
    /// <summary>The name of the headquarters template under "Base/".</summary>
    public const string BaseLayoutName = "BaseLayout";

    /// <summary>The preview of the coming mission's place on the menu's card.</summary>
    public EnvironmentPreviewController? environmentPreviewController;

    /// <summary>The headquarters behind the main menu.</summary>
    public BaseController? baseController { get; private set; }

    /// <summary>The headquarters, made under the level's holder and dressed before the mission is built.</summary>
    private void BuildHeadquarters()
    {
        if (Resources.LoadBaseTemplateByName(BaseLayoutName) is not { } template) return;
        baseController = Objects.Instantiate(template, levelHolder ?? Node);
        baseController.Setup();
    }

    /// <summary>The menu's map, camera and mission card, once the mission and its stages exist.</summary>
    private void SetupMenu()
    {
        baseController?.worldMap.Setup();
        if (baseController is not null && The.player.Exists())
            The.player.pawnRotator.SetDirectionTarget(baseController.quorinLookPoint.Position);
    }

    private void SetupMissionCard()
    {
        environmentPreviewController?.Setup(environment);
        if (The.gameUI.Exists() && The.gameUI.mainMenu?.environmentPreviewUI is { } card) card.Setup();
    }
}
