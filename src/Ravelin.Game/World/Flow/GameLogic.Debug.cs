namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    /// <summary>Silences the music, or brings it back when silent.</summary>
    public void ToggleMusic()
    {
    }

    public void SkipMission()
    {
    }

    public void SkipStage()
    {
    }

    public void SkipBackMission(bool doubleSkip)
    {
    }
}
