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
    /// What the bar divides the load's progress by while it follows the load. A load that began close to its hold
    /// gives nothing or less: a load that began at its very hold sends the bar toward the end, and one that began
    /// nearer still keeps the bar where it was until the load is held and the bar fills at once.
    /// </summary>
    public static float ProgressScale(float loadProgressAtStart) => HeldLoad - loadProgressAtStart / HeldLoad;

    /// <summary>
    /// Half a kit step a frame toward where the load says the bar should be; it never moves back and never passes
    /// the end.
    /// </summary>
    public static float ScenePhase(float t, float step, float startT, float loadProgress, float progressScale)
    {
        float target = Num.Lerp(startT, 1f, loadProgress / progressScale);
        return MathF.Min(MathF.Max(MathF.Min(MathF.Min(t + 0.5f * step, target), 1f), t), 1f);
    }
}
