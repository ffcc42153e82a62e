namespace Ravelin.Items;

/// <summary>The gadgets the player's character carries in play.</summary>
public sealed partial class PlayerGadgetController : Component
{
}
