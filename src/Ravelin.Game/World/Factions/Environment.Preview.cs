namespace Ravelin.GameWorld;

public partial class Environment
{
    /// <summary>The place's little scene on the main menu's mission card.</summary>
    public EnvironmentPreview? environmentPreview;
}
