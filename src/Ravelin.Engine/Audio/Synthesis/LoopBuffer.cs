namespace Ravelin.Engine.Audio;

/// <summary>Stereo samples that wrap around: what is written past the end sounds again from the start.</summary>
internal sealed class LoopBuffer(int frames, double framesPerStep)
{
    private readonly float[] samples = new float[frames * 2];

    public void Add(float[] mono, int step, float gain, float pan)
    {
        if (frames == 0) return;
        float left = gain * (pan > 0f ? 1f - pan : 1f);
        float right = gain * (pan < 0f ? 1f + pan : 1f);
        int at = (int)Math.Round(step * framesPerStep) % frames;
        // In runs that reach to the end of the loop and go on from its start, so no sample needs a remainder.
        for (int done = 0; done < mono.Length; at = 0)
        {
            int run = Math.Min(mono.Length - done, frames - at);
            AddRun(mono.AsSpan(done, run), samples.AsSpan(2 * at, 2 * run), left, right);
            done += run;
        }
    }

    private static void AddRun(ReadOnlySpan<float> mono, Span<float> stereo, float left, float right)
    {
        for (int i = 0; i < mono.Length; i++)
        {
            stereo[2 * i] += mono[i] * left;
            stereo[2 * i + 1] += mono[i] * right;
        }
    }

    public float[] Finish(float peak)
    {
        float loudest = 0f;
        foreach (float s in samples) loudest = MathF.Max(loudest, MathF.Abs(s));
        if (loudest > 0f)
        {
            float gain = peak / loudest;
            for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
        }
        return samples;
    }
}
