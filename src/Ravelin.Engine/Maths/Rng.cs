namespace Ravelin.Engine.Maths;

/// <summary>
/// The one global random generator. Its state can be read and put back, so that a layout can be drawn from a seed
/// and the game's stream resumed afterwards. Integer draws exclude the top; float draws include it.
/// Particles and camera noise keep generators of their own (<see cref="RandomStream"/>).
/// </summary>
public static class Rng
{
    private static RandomStream stream = RandomStream.FromSeed(0x5EED);

    public static RandomState State
    {
        get => stream.State;
        set => stream.State = value;
    }

    public static void InitState(int seed) => stream = RandomStream.FromSeed(seed);

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float Value => stream.NextFloat01();

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => stream.Range(min, max);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => stream.Range(min, max);

    /// <summary>A point inside the unit sphere.</summary>
    public static Vector3 InsideUnitSphere => stream.InsideUnitSphere();
}

/// <summary>The whole state of a generator, copied by value.</summary>
public readonly record struct RandomState(uint A, uint B, uint C, uint D);

/// <summary>A xorshift generator whose seeding scrambles small seeds well, since often only its first draw counts.</summary>
public struct RandomStream
{
    private uint a, b, c, d;

    public static RandomStream FromSeed(int seed)
    {
        uint s = (uint)seed;
        var r = new RandomStream();
        r.State = new RandomState(Mix(ref s), Mix(ref s), Mix(ref s), Mix(ref s));
        return r;
    }

    public RandomState State
    {
        readonly get => new(a, b, c, d);
        set
        {
            (a, b, c, d) = (value.A, value.B, value.C, value.D);
            // A state of all zeros would draw zeros for ever; an unset state put back must still draw.
            if ((a | b | c | d) == 0) this = FromSeed(0);
        }
    }

    private static uint Mix(ref uint s)
    {
        s += 0x9E3779B9u;
        uint z = s;
        z = (z ^ (z >> 16)) * 0x85EBCA6Bu;
        z = (z ^ (z >> 13)) * 0xC2B2AE35u;
        return z ^ (z >> 16);
    }

    public uint NextUInt()
    {
        uint t = a ^ (a << 11);
        a = b;
        b = c;
        c = d;
        d = d ^ (d >> 19) ^ t ^ (t >> 8);
        return d;
    }

    public float NextFloat01() => (NextUInt() & 0x7FFFFF) / (float)0x7FFFFF;

    /// <summary>A float in [min, max]; the top is reached exactly, which a sum in single precision may miss.</summary>
    public float Range(float min, float max)
    {
        float t = NextFloat01();
        return t >= 1f ? max : min + (max - min) * t;
    }

    public int Range(int min, int max)
    {
        if (max <= min) return min;
        ulong span = (ulong)((long)max - min);
        return (int)(min + (long)((NextUInt() * span) >> 32));
    }

    public Vector2 InsideUnitCircle()
    {
        float angle = NextFloat01() * MathF.PI * 2f;
        float radius = MathF.Sqrt(NextFloat01());
        return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
    }

    public Vector3 InsideUnitSphere()
    {
        Vector3 direction = OnUnitSphere();
        return direction * MathF.Cbrt(NextFloat01());
    }

    public Vector3 OnUnitSphere()
    {
        float z = Range(-1f, 1f);
        float angle = NextFloat01() * MathF.PI * 2f;
        float r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
    }
}
