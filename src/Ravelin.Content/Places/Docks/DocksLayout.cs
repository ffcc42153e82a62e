namespace Ravelin.Content.Places.Docks;

/// <summary>What runs beside the fight: the moored ship across the quay edge, or more of the container yard.</summary>
public enum DocksLayout
{
    Quay,
    Yard,
}
