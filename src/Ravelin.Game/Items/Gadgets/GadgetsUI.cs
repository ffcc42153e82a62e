namespace Ravelin.Items;

/// <summary>The gadget bar of play.</summary>
public sealed partial class GadgetsUI : Component
{
}
