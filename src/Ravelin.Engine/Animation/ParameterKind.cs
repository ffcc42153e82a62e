namespace Ravelin.Engine.Animation;

public enum ParameterKind
{
    Bool,
    Int,
    Float,

    /// <summary>A bool that stays set until a transition uses it or it is reset.</summary>
    Trigger,
}
