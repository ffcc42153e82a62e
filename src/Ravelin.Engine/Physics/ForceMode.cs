namespace Ravelin.Engine.Physics;

/// <summary>How a push given to a body is read.</summary>
public enum ForceMode
{
    /// <summary>Newtons, spread over the next step.</summary>
    Force,

    /// <summary>Metres per second squared over the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton-seconds, at once.</summary>
    Impulse,

    /// <summary>Metres per second, at once, whatever the mass.</summary>
    VelocityChange,
}
