namespace Ravelin.GameWorld;

/// <summary>One part of a mission: a fight, a gadget room or a boss.</summary>
public abstract partial class MissionPartBase : Asset
{
}
