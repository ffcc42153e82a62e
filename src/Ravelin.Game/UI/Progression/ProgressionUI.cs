namespace Ravelin.UI;

/// <summary>The strip of the mission's parts.</summary>
public sealed partial class ProgressionUI : Component
{
}
