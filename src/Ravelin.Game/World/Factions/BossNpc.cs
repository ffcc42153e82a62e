namespace Ravelin.GameWorld;

/// <summary>A scenery figure of a background that stands for the level's boss.</summary>
public sealed partial class BossNpc : Npc
{
}
