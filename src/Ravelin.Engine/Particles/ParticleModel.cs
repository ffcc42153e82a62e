namespace Ravelin.Engine.Particles;

/// <summary>
/// How one particle looks. The flat kinds face the camera; the solids tumble in three dimensions and catch the light
/// when their material is lit. A size of 1 is about one unit across.
/// </summary>
public enum ParticleModel
{
    /// <summary>A flat square.</summary>
    Quad,

    /// <summary>A flat eight-pointed star: flashes and glints.</summary>
    Star,

    /// <summary>A flat sliver drawn out along the particle's motion: sparks.</summary>
    Streak,

    /// <summary>A faceted ball: smoke, fire, puffs, bubbles.</summary>
    Puff,

    /// <summary>A small box: chips and debris.</summary>
    Cube,

    /// <summary>A thin splinter of a triangle: glass and wood shards.</summary>
    Shard,

    /// <summary>An eight-sided disc: coins.</summary>
    Coin,

    /// <summary>A long double pyramid: ice crystals.</summary>
    Crystal,
}
