namespace Ravelin.UI;

/// <summary>
/// A place's little scene for the mission card: what the preview camera looks at, and where it may stand. Once the
/// card has opened it is a still picture.
/// </summary>
public sealed class EnvironmentPreview : Component
{
    /// <summary>Where the preview camera may stand; the level decides which.</summary>
    public Node[] possibleCameraPoints = [];

    private Animator[] animators = [];
    private ParticleSystem[] particleSystems = [];
    private bool cached;

    /// <summary>Stops everything that moves under the preview; the first call finds it.</summary>
    public void PauseAnimationsAndEffects()
    {
        if (!cached)
        {
            animators = [.. GetComponentsInChildren<Animator>(includeInactive: true)];
            particleSystems = [.. GetComponentsInChildren<ParticleSystem>(includeInactive: true)];
            cached = true;
        }
        foreach (Animator animator in animators) animator.speed = 0f;
        foreach (ParticleSystem particles in particleSystems) particles.Pause();
    }
}
