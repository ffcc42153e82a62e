namespace Ravelin.Items;

/// <summary>A slot that the player taps to use its gadget.</summary>
public sealed partial class ActiveGadgetElement : GadgetElement
{
}
