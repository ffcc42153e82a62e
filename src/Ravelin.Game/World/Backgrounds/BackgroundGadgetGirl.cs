namespace Ravelin.GameWorld;

/// <summary>The scenery of the gadget room.</summary>
public sealed partial class BackgroundGadgetGirl : Background
{
}
