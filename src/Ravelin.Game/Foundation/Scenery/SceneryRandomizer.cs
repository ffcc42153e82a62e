namespace Ravelin.Foundation;

/// <summary>
/// A pick-once variation of scenery. It draws from the global generator, so a level that reseeds it gives the same
/// pick on every run; with the clock option the pick differs between runs and the level's sequence is left alone.
/// </summary>
public abstract class SceneryRandomizer : Component
{
    public RandomizeOnType randomizeOn = RandomizeOnType.AtCreation;

    public bool randomized { get; private set; }

    protected abstract bool UsesClock { get; }

    protected override void OnCreate()
    {
        if (randomizeOn == RandomizeOnType.AtCreation) Randomize();
    }

    protected override void OnStart()
    {
        if (randomizeOn == RandomizeOnType.AtFirstFrame) Randomize();
    }

    /// <summary>For binding from the editor: picks when the moment given is this randomizer's own.</summary>
    public void Randomize(RandomizeOnType randOn)
    {
        if (randOn == randomizeOn) Randomize();
    }

    /// <summary>Picks and shows the pick, once unless forced; dontRepeat avoids the last pick where it can.</summary>
    public void Randomize(bool forced = false, bool dontRepeat = false)
    {
        if (randomized && !forced) return;
        randomized = true;
        if (!UsesClock)
        {
            PickAndShow(dontRepeat);
            return;
        }
        RandomState kept = RandomExt.InitStateToTime();
        PickAndShow(dontRepeat);
        RandomExt.RestoreState(kept);
    }

    protected abstract void PickAndShow(bool dontRepeat);
}
