namespace Ravelin.Engine.Animation;

/// <summary>
/// A component whose values clips can drive, beyond a node's own pose: a UI rectangle's position, an image's colour,
/// a group's alpha, a material's colour. A clip binds each channel once and then calls the setter every frame.
/// </summary>
public interface IAnimatable
{
    /// <summary>A setter for the named channel (such as "color.a" or "alpha"), or null when there is none.</summary>
    Action<float>? BindChannel(string channel);
}
