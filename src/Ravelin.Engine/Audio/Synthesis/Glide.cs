namespace Ravelin.Engine.Audio;

/// <summary>Moves that sound even to the ear: equal ratios in equal times.</summary>
internal static class Glide
{
    public static float Exponential(float from, float to, float share)
    {
        if (from <= 0f || to <= 0f) return Num.Lerp(from, to, share);
        return from * MathF.Pow(to / from, Num.Clamp01(share));
    }
}
