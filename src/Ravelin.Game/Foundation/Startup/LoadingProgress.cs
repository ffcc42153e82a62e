namespace Ravelin.Foundation;

/// <summary>How far the loading bar moves in a frame, first following the kit's start, then the game scene's load.</summary>
public static class LoadingProgress
{
    /// <summary>The part of the bar that the kit's start fills.</summary>
    public const float KitShare = 0.3f;

    /// <summary>Once the bar is this far, the game scene starts loading even while the kit is still starting.</summary>
    public const float LoadStartsAt = 0.12f;

    /// <summary>The load's progress while it is held back from taking over.</summary>
    public const float HeldLoad = 0.9f;

    /// <summary>The bar moves a step a frame while it stays within what the kit reports.</summary>
    public static float KitPhase(float t, float step, float kitProgress) =>
        MathF.Min(MathF.Min(t + step, KitShare * kitProgress), KitShare);

    /// <summary>
    /// The share of the load still to come when the bar began to follow it. A load that began this close to its hold
    /// leaves no share, and the bar then heads straight for the end.
    /// </summary>
    public static float ProgressScale(float loadProgressAtStart) => HeldLoad - loadProgressAtStart / HeldLoad;

    /// <summary>
    /// Half a kit step a frame toward where the load says the bar should be; it never moves back and never passes
    /// the end.
    /// </summary>
    public static float ScenePhase(float t, float step, float startT, float loadProgress, float progressScale)
    {
        float share = progressScale > 1e-4f ? Num.Clamp01(loadProgress / progressScale) : 1f;
        float target = startT + (1f - startT) * share;
        return MathF.Min(MathF.Max(MathF.Min(MathF.Min(t + 0.5f * step, target), 1f), t), 1f);
    }
}
