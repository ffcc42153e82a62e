namespace Ravelin.GameWorld;

/// <summary>A gadget-room part of a mission.</summary>
public partial class MissionGadgetShop : MissionPartBase
{
}
