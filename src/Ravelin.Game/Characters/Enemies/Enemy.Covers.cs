namespace Ravelin.Characters;

public partial class Enemy
{
    /// <summary>Runs for the life of the activated enemy, moving it to another free cover now and then.</summary>
    public IEnumerator<Wait> AiUpdater_ChangeCover()
    {
        yield break;
    }

    /// <summary>Sends the enemy to a free cover of the current wave; none when there is no such cover.</summary>
    public Routine? GoToRandomCover() => null;

    /// <summary>The next pass of the cover-change routine moves at once.</summary>
    public void ForceAIToChangeCover()
    {
    }

    public bool CanEnemyCover() => false;
}
