namespace Ravelin.Foundation;

/// <summary>
/// A pick-once variation of scenery. It draws from the global generator, so a level that reseeds it gives the same
/// pick on every run.
/// </summary>
public abstract class SceneryRandomizer : Component
{
    public RandomizeOnType randomizeOn = RandomizeOnType.AtCreation;

    public bool randomized { get; private set; }

    protected override void OnCreate()
    {
        if (randomizeOn == RandomizeOnType.AtCreation) Randomize();
    }

    protected override void OnStart()
    {
        if (randomizeOn == RandomizeOnType.AtFirstFrame) Randomize();
    }

    /// <summary>Picks and shows the pick, once unless forced; dontRepeat avoids the last pick where it can.</summary>
    public void Randomize(bool forced = false, bool dontRepeat = false)
    {
        if (randomized && !forced) return;
        randomized = true;
        PickAndShow(dontRepeat);
    }

    protected abstract void PickAndShow(bool dontRepeat);
}
