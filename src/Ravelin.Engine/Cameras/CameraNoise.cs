namespace Ravelin.Engine.Cameras;

/// <summary>
/// Shakes the rig camera on its node. The game drives shakes through the two gains: amplitude scales how far, frequency
/// how fast. The wobble adds to what the brain shows and never to the camera's own node, so damping does not pile it
/// up. Its random phases come from a generator of its own; the same seed gives the same wobble.
/// </summary>
public sealed class CameraNoise : Component
{
    private const int Channels = 6;
    private const int Octaves = 3;
    private static readonly float[] octaveFrequency = [1f, 2.17f, 4.31f];
    private static readonly float[] octaveAmplitude = [0.6f, 0.3f, 0.1f];

    public NoiseProfile profile = NoiseProfile.Handheld;
    public float amplitudeGain = 1f;
    public float frequencyGain = 1f;
    public int seed = 1;

    private readonly float[] phases = new float[Channels * Octaves];
    private readonly float[] rates = new float[Channels * Octaves];
    private bool seeded;

    /// <summary>Noise time: it runs faster with the frequency gain, so changing the gain never jumps the wobble.</summary>
    private float clock;

    /// <summary>The pose moved by this frame's wobble, after the clock has advanced by the frame's seconds.</summary>
    public CameraPose Apply(CameraPose pose, float seconds)
    {
        if (!seeded) Seed();
        clock += seconds * frequencyGain * profile.frequency;
        if (amplitudeGain == 0f) return pose;
        Vector3 move = Scale(profile.positionAmplitude, Sample(0), Sample(1), Sample(2));
        Vector3 turn = Scale(profile.rotationAmplitude, Sample(3), Sample(4), Sample(5));
        Quaternion rotation = pose.Rotation * Rotations.Euler(turn);
        return pose with { Position = pose.Position + pose.Rotation.Rotate(move), Rotation = rotation };
    }

    private Vector3 Scale(Vector3 amplitude, float x, float y, float z) => amplitude * new Vector3(x, y, z) * amplitudeGain;

    /// <summary>A smooth value in -1..1 for one channel, from a few sine waves at unrelated rates.</summary>
    private float Sample(int channel)
    {
        float sum = 0f;
        for (int o = 0; o < Octaves; o++)
        {
            int i = channel * Octaves + o;
            sum += octaveAmplitude[o] * MathF.Sin(clock * rates[i] + phases[i]);
        }
        return sum;
    }

    private void Seed()
    {
        seeded = true;
        RandomStream random = RandomStream.FromSeed(seed);
        for (int c = 0; c < Channels; c++)
            for (int o = 0; o < Octaves; o++)
            {
                int i = c * Octaves + o;
                phases[i] = random.Range(0f, MathF.Tau);
                rates[i] = MathF.Tau * octaveFrequency[o] * random.Range(0.8f, 1.25f);
            }
    }
}
