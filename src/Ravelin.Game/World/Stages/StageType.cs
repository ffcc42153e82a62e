namespace Ravelin.GameWorld;

/// <summary>The role of a generated stage in its mission: which patterns and backgrounds it is built from.</summary>
public enum StageType
{
    Start = 0,
    Normal = 1,
    End = 2,
    GadgetShop = 3,
}
