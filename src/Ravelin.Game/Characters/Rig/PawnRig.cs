namespace Ravelin.Characters;

/// <summary>The named bones and sockets of a skin model.</summary>
public sealed partial class PawnRig : Component
{
}
