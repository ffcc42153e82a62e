namespace Ravelin.UI;

/// <summary>The hint line of play.</summary>
public sealed partial class InGameTutorial : Component
{
    public enum TutorialType
    {
        Shoot = 0,
        Hide = 1,
    }
}
