/*
 * Holds the skin's armor, hair and sex flag, male by default, and accepts aiming, shooting and
 * health-layer cues that leave those fields unchanged.
 */
namespace Ravelin.Characters;

public sealed partial class PawnSkin
{
    public Node? hairGO;
    public bool maleSkin = true;
    public PawnArmorPiece? headArmorPiece;
    public PawnArmorPiece? bodyArmorPiece;
    public PawnArmorPiece[] brokenBodyArmorPices = [];
    public PawnArmorPiece[] armorPieces = [];

    public void StartAiming()
    {
    }

    public void StopAiming()
    {
    }

    public void Shoot()
    {
    }

    public void LoseHealthLayer()
    {
    }
}
