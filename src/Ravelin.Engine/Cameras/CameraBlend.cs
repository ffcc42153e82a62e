namespace Ravelin.Engine.Cameras;

/// <summary>How the view eases from one live camera to the next.</summary>
public enum BlendStyle
{
    Cut,
    Linear,
    EaseInOut,
    EaseIn,
    EaseOut,
}

/// <summary>A style and a duration in seconds; a cut or a time of 0 switches at once.</summary>
public struct CameraBlend(BlendStyle style, float time)
{
    public BlendStyle style = style;
    public float time = time;

    public static CameraBlend Cut => new(BlendStyle.Cut, 0f);

    public readonly bool IsCut => style == BlendStyle.Cut || time <= 0f;

    /// <summary>The share of the way from the old view to the new, for a share of the blend's time.</summary>
    public readonly float Weight(float progress)
    {
        float t = Num.Clamp01(progress);
        return style switch
        {
            BlendStyle.Cut => 1f,
            BlendStyle.Linear => t,
            BlendStyle.EaseIn => t * t,
            BlendStyle.EaseOut => 1f - (1f - t) * (1f - t),
            _ => t * t * (3f - 2f * t),
        };
    }
}
