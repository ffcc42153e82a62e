namespace Ravelin.Items;

/// <summary>A gadget button that only shows its gadget.</summary>
public sealed class PassiveGadgetElement : GadgetElement
{
}
