namespace Ravelin.Engine.Particles;

/// <summary>Whose space particles move in: the system node's (they move with it) or the world's (they stay behind).</summary>
public enum SimulationSpace
{
    Local,
    World,
}

/// <summary>What a system does when it has stopped and its last particle, and those of the systems below it, are gone.</summary>
public enum ParticleStopAction
{
    None,
    Disable,
    Destroy,
}

/// <summary>Whether stopping lets the particles in flight live out their lives.</summary>
public enum ParticleStopBehavior
{
    StopEmitting,
    StopEmittingAndClear,
}
