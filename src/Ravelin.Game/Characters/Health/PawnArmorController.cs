namespace Ravelin.Characters;

/// <summary>
/// The armour items a pawn carries, one absorbed hit each, and how a hit wears down the helmet and vest shown on
/// its skin. Any hit that meets an item is absorbed whole, whatever its size; the helmet takes hits before the vest.
/// </summary>
public sealed partial class PawnArmorController : Component
{
    public const int MAX_ARMORS = 3;

    /// <summary>The pawn on this node; found there when not set.</summary>
    public Pawn owner = null!;

    /// <summary>Removed from the end, one per absorbed hit; the HUD shows a pip for each.</summary>
    public List<ConsumableGadget> armors { get; set; } = [];

    protected override void OnCreate() => owner ??= GetComponent<Pawn>()!;
}
