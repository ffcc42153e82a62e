namespace Ravelin.Engine.Animation;

/// <summary>What a clip's track drives on its target.</summary>
public enum ChannelKind
{
    Position,
    Rotation,
    Scale,
    Active,

    /// <summary>A named value of an <see cref="IAnimatable"/> component on the target.</summary>
    Float,
}
