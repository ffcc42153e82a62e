namespace Ravelin.UI;

/// <summary>A fight or the gadget room on the progression strip.</summary>
public sealed class StageProgressionElement : ProgressionElement
{
}
