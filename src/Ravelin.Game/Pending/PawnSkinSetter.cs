/*
 * Holds the skin and weapon models in use, with the renderers and original materials of the skin.
 */
namespace Ravelin.Characters;

public sealed partial class PawnSkinSetter
{
    public PawnSkin? skinModel { get; private set; }
    public WeaponGraphics? weaponModel { get; set; }
    public List<Renderer> skinModelRenderers { get; } = [];
    public Material?[] skinModelOrigMaterials { get; private set; } = [];

    /// <summary>
    /// Replaces the reference alone; renderers and materials keep their contents.
    /// </summary>
    public void SetSkin(PawnSkin? newSkin, bool refreshRenderers) => skinModel = newSkin;

    public void SetWeapon(Weapon weaponData, bool refreshRenderers)
    {
    }
}
