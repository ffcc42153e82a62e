namespace Ravelin.GameWorld;

/// <summary>
/// A scripted moment of the scenery that plays once when its stage comes on. While it plays the game flow leaves the
/// camera's view point to it.
/// </summary>
public abstract class BackgroundAnimation : Component
{
    private bool raisedCutscene;

    protected override void OnStart() => Run(Cutscene());

    /// <summary>The animation itself; the cutscene flag is up for as long as it runs.</summary>
    protected abstract IEnumerator<Wait> AnimationSequence();

    private IEnumerator<Wait> Cutscene()
    {
        SetBackgroundCutscene(true);
        yield return Wait.For(AnimationSequence());
        SetBackgroundCutscene(false);
    }

    private void SetBackgroundCutscene(bool on)
    {
        raisedCutscene = on;
        if (The.gameLogic.Exists()) The.gameLogic.backgroundCutscene = on;
    }

    /// <summary>Cut off by its stage switching off, the animation must not leave the camera held.</summary>
    protected override void OnDisabled()
    {
        if (raisedCutscene) SetBackgroundCutscene(false);
    }
}
