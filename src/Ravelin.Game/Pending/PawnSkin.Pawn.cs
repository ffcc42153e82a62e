/*
 * Groups the skin's armor pieces and hair with its movement cues. The cues change nothing, and the
 * broken-piece array starts empty rather than null, so it can be looped over without a check.
 */
namespace Ravelin.Characters;

public sealed partial class PawnSkin
{
    public PawnArmorPiece? headArmorPiece;
    public PawnArmorPiece? bodyArmorPiece;
    public PawnArmorPiece[] brokenBodyArmorPices = [];
    public Node? hairGO;

    public void StartRunning()
    {
    }

    public void StopRunning()
    {
    }

    public void StopAiming()
    {
    }

    public void VaultOverProp()
    {
    }

    public void TakeCover()
    {
    }

    public void UnCover()
    {
    }

    public void SetArmor(int armorCount)
    {
    }

    public void SetWeaponAnimationId(int weaponId)
    {
    }

    public void UpdateSkin()
    {
    }
}
