namespace Ravelin.Engine.Audio;

/// <summary>Where the sounds of a frame are heard from, and how fast that place moves.</summary>
internal struct Ears
{
    public Vector3 Position;
    public Vector3 Right;
    public Vector3 Velocity;

    public static Ears AtOrigin => new() { Right = Vector3.UnitX };
}
