namespace Ravelin.Engine.Particles;

/// <summary>One particle, in the system's simulation space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>Degrees: around the view axis for flat models, around <see cref="Axis"/> for solids.</summary>
    public float Angle;

    public float Spin;
    public Vector3 Axis;
    public Color Color;

    /// <summary>The particle's own random pick between two colours or gradients over its life.</summary>
    public float Pick;

    public readonly float LifeFraction => Lifetime > 0f ? Age / Lifetime : 1f;
}
