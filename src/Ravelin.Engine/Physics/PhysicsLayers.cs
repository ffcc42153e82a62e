namespace Ravelin.Engine.Physics;

/// <summary>
/// The 32 physics layers: their names and which of them collide. Content names the layers and fills the matrix once
/// at start; queries take masks, a bit per layer.
/// </summary>
public static class PhysicsLayers
{
    public const int Count = 32;

    /// <summary>A mask of every layer.</summary>
    public const int Everything = ~0;

    public const int Default = 0;

    private static readonly string[] names = new string[Count];
    private static readonly int[] collides = new int[Count];

    static PhysicsLayers() => Reset();

    /// <summary>Back to the start: layer 0 is "Default", the others unnamed, and every pair collides.</summary>
    public static void Reset()
    {
        Array.Fill(names, "");
        names[Default] = "Default";
        Array.Fill(collides, Everything);
    }

    public static void SetName(int layer, string name) => names[Check(layer)] = name;

    /// <summary>The layer of that name, or -1.</summary>
    public static int ToLayer(string name)
    {
        if (name.Length == 0) return -1;
        for (int i = 0; i < Count; i++)
            if (names[i] == name) return i;
        return -1;
    }

    public static int MaskOf(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers) mask |= 1 << Check(layer);
        return mask;
    }

    public static void SetCollision(int a, int b, bool collide)
    {
        Check(a);
        Check(b);
        if (collide)
        {
            collides[a] |= 1 << b;
            collides[b] |= 1 << a;
        }
        else
        {
            collides[a] &= ~(1 << b);
            collides[b] &= ~(1 << a);
        }
    }

    public static bool Collide(int a, int b) => (collides[a] & (1 << b)) != 0;

    /// <summary>Every layer that collides with this one.</summary>
    public static int CollisionMask(int layer) => collides[Check(layer)];

    private static int Check(int layer) =>
        layer is >= 0 and < Count ? layer : throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run 0..31");
}
