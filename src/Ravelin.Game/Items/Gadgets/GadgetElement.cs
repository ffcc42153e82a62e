namespace Ravelin.Items;

/// <summary>One slot of the gadget bar.</summary>
public abstract partial class GadgetElement : Component
{
}
