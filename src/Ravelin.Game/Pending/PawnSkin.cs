/*
 * Links a skin to its rig, which is null until assigned.
 */
namespace Ravelin.Characters;

public sealed partial class PawnSkin
{
    public PawnRig? rig;

    public void PlayListen(int id) { }
}
