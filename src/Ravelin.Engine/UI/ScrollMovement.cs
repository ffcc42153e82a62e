namespace Ravelin.Engine.UI;

public enum ScrollMovement : byte
{
    /// <summary>Content can be pulled past its ends and springs back.</summary>
    Elastic,

    /// <summary>Content stops at its ends.</summary>
    Clamped,
}
