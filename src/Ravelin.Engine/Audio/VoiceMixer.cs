/*
 * Adds a voice's next stretch of sound to the output, stepping through its clip at the voice's
 * rate and reading between samples. Cursor, last gains and end flag stay on the Voice, so each
 * call carries on where the previous one stopped, until Voice.Begin resets them. Output is added
 * to, not overwritten, so voices can share a buffer.
 */
namespace Ravelin.Engine.Audio;

/// <summary>Adds a voice into interleaved stereo output, resampling for pitch and easing between gains.</summary>
internal static class VoiceMixer
{
    public static void MixInto(Voice voice, Span<float> stereo)
    {
        SoundClip clip = voice.Clip!;
        float[] samples = clip.Samples;
        int frames = clip.FrameCount;
        int outFrames = stereo.Length / 2;
        if (frames == 0 || outFrames == 0 || voice.MixDone) return;

        // A newly begun clip starts at its target gains instead of easing from those left by the
        // clip before.
        if (!voice.HasMixed)
        {
            voice.MixedLeftGain = voice.LeftGain;
            voice.MixedRightGain = voice.RightGain;
            voice.HasMixed = true;
        }
        float left = voice.MixedLeftGain, right = voice.MixedRightGain;
        float leftStep = (voice.LeftGain - left) / outFrames, rightStep = (voice.RightGain - right) / outFrames;
        double cursor = voice.MixCursor, rate = Math.Max(0f, voice.Rate);
        bool loop = voice.Source.loop, stereoClip = clip.Channels == 2;

        for (int i = 0; i < outFrames; i++)
        {
            int at = (int)cursor;
            float t = (float)(cursor - at);
            // At the last frame a loop blends into frame 0, and other clips use -1 for silence.
            // With 100 frames and the cursor at 99.25, a clip that does not loop gives 0.75 of its
            // last sample.
            int next = at + 1 < frames ? at + 1 : loop ? 0 : -1;
            left += leftStep;
            right += rightStep;
            if (stereoClip)
            {
                stereo[2 * i] += Sample(samples, 2 * at, next < 0 ? -1 : 2 * next, t) * left;
                stereo[2 * i + 1] += Sample(samples, 2 * at + 1, next < 0 ? -1 : 2 * next + 1, t) * right;
            }
            else
            {
                float s = Sample(samples, at, next, t);
                stereo[2 * i] += s * left;
                stereo[2 * i + 1] += s * right;
            }
            cursor += rate;
            if (cursor < frames) continue;
            if (!loop)
            {
                voice.MixDone = true;
                break;
            }
            // The remainder keeps the fraction, so 100.5 in 100 frames goes on at 0.5, and it
            // copes with a rate longer than the clip.
            cursor %= frames;
        }
        voice.MixCursor = cursor;
        // Stores the targets themselves, not the summed steps, so rounding does not build up from
        // call to call.
        voice.MixedLeftGain = voice.LeftGain;
        voice.MixedRightGain = voice.RightGain;
    }

    /// <summary>Between two samples; past the end of a clip that does not loop, towards silence.</summary>
    private static float Sample(float[] samples, int at, int next, float t)
    {
        float a = samples[at];
        float b = next < 0 ? 0f : samples[next];
        return a + (b - a) * t;
    }
}
