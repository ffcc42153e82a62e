namespace Ravelin.Engine.Audio;

/// <summary>The sums that place a sound around the listener: distance, side and the pitch shift of motion.</summary>
internal static class Spatial
{
    /// <summary>Metres a second; world units are metres.</summary>
    public const float SpeedOfSound = 343f;

    /// <summary>A sound hard to one side still reaches the far ear this loud.</summary>
    private const float FarEarGain = 0.2f;

    /// <summary>A closing or parting speed beyond this fraction of the speed of sound is taken as a jump, not motion.</summary>
    private const float MaxMotionFraction = 0.5f;

    public static float Attenuation(SoundRolloff rolloff, float minDistance, float maxDistance, float distance)
    {
        float min = MathF.Max(minDistance, 1e-3f);
        float max = MathF.Max(maxDistance, min);
        float d = Num.Clamp(distance, min, max);
        return rolloff switch
        {
            SoundRolloff.Linear => max > min ? 1f - (d - min) / (max - min) : 1f,
            _ => min / d,
        };
    }

    /// <summary>
    /// Left and right gains of a sound at <paramref name="offset"/> from the ears, blended with the flat (1, 1) by
    /// <paramref name="blend"/>. A wide spread narrows the difference between the ears.
    /// </summary>
    public static (float Left, float Right) Gains(SoundSource source, Vector3 offset, Vector3 earsRight)
    {
        float blend = Num.Clamp01(source.spatialBlend);
        if (blend <= 0f) return (1f, 1f);
        float distance = offset.Length();
        float pan = distance > 1e-4f ? Vector3.Dot(offset / distance, earsRight) : 0f;
        pan *= 1f - Num.Clamp01(source.spread / 180f);
        float near = Attenuation(source.rolloff, source.minDistance, source.maxDistance, distance);
        float left = near * EarGain(-pan);
        float right = near * EarGain(pan);
        return (Num.LerpUnclamped(1f, left, blend), Num.LerpUnclamped(1f, right, blend));
    }

    /// <summary>The pitch factor of a source and listener moving along the line between them.</summary>
    public static float Doppler(SoundSource source, Vector3 offset, Vector3 sourceVelocity, Vector3 earsVelocity)
    {
        float level = source.dopplerLevel * Num.Clamp01(source.spatialBlend);
        float distance = offset.Length();
        if (level <= 0f || distance < 1e-4f) return 1f;
        Vector3 away = offset / distance;
        float parting = Motion(Vector3.Dot(sourceVelocity, away)) * level;
        float closing = Motion(Vector3.Dot(earsVelocity, away)) * level;
        return (SpeedOfSound + closing) / (SpeedOfSound + parting);
    }

    /// <summary>Velocity from a move over one frame; none for a first frame or a jump.</summary>
    public static Vector3 Velocity(Vector3 from, Vector3 to, float seconds)
    {
        if (seconds <= 0f) return Vector3.Zero;
        Vector3 velocity = (to - from) / seconds;
        return velocity.Length() > SpeedOfSound * MaxMotionFraction ? Vector3.Zero : velocity;
    }

    private static float Motion(float speed) =>
        Num.Clamp(speed, -SpeedOfSound * MaxMotionFraction, SpeedOfSound * MaxMotionFraction);

    private static float EarGain(float towards) => towards >= 0f ? 1f : 1f + towards * (1f - FarEarGain);
}
