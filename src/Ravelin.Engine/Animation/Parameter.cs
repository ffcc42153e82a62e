namespace Ravelin.Engine.Animation;

/// <summary>A parameter of a controller with its value at start.</summary>
public sealed record Parameter(string Name, ParameterKind Kind, float Default)
{
    public int Id { get; } = Animator.Id(Name);
}
