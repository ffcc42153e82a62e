/*
 * Tracks whether a prop is destroyed, its cover and its stage; reviving clears just the destroyed
 * flag.
 */
namespace Ravelin.Combat;

public partial class Prop : IStageMember
{
    public bool canVaultOver = true;
    public bool destroyed { get; set; }
    public CoverPoint? owner { get; set; }
    public Stage? Stage { get; set; }

    public void Revive() => destroyed = false;
}
