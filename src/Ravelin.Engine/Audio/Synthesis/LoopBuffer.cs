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
        for (int i = 0; i < mono.Length; i++)
        {
            int frame = (at + i) % frames;
            samples[2 * frame] += mono[i] * left;
            samples[2 * frame + 1] += mono[i] * right;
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
