namespace Ravelin.Engine.Animation;

/// <summary>
/// A state of a layer: a clip to play, or none (on an upper layer that leaves the body to the layers below).
/// </summary>
public sealed class AnimState
{
    internal readonly List<Transition> transitions = [];

    internal AnimState(string name, AnimationClip? clip, float speed, int speedParameter)
    {
        Name = name;
        Id = Animator.Id(name);
        Clip = clip;
        Speed = speed;
        SpeedParameter = speedParameter;
    }

    public string Name { get; }

    public int Id { get; }

    public AnimationClip? Clip { get; }

    public float Speed { get; }

    /// <summary>Index of a float parameter that multiplies the speed, or -1.</summary>
    internal int SpeedParameter { get; }

    internal int Index { get; set; }

    public override string ToString() => Name;
}
