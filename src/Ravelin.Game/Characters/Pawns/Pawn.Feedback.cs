namespace Ravelin.Characters;

public abstract partial class Pawn
{
    /// <summary>The running blinks of the skin and of the weapon.</summary>
    private Routine? skinModelFlashRoutine, weaponModelFlashRoutine;

    /// <summary>True while the skin wears its fading materials; the skin then does not blink.</summary>
    private bool skinModelMaterialOverridesSet;

    private Func<bool>? skinOverridesSet;

    /// <summary>
    /// A hit shows: the skin and the weapon blink (red on the player's character, white on everyone else), and the
    /// body thuds unless the hit is a quiet one such as a burn's tick.
    /// </summary>
    public virtual void DamageResponse(bool playAudio)
    {
        Material? flash = this is Player ? The.resources?.materials.redFlash : The.resources?.materials.whiteFlash;
        if (flash is not null) FlashRenderers(flash, RendererController.DefaultBlinkDuration);
        if (playAudio) Audio.PlayClipAt(The.resources?.sounds.bodyHit, Transform.Position);
        skinModel?.DamageResponse();
    }

    /// <summary>
    /// Blinks the skin and the weapon, each on a handle of its own. The skin does not blink while it wears its
    /// fading materials; the weapon always does.
    /// </summary>
    public void FlashRenderers(Material flashMaterial, float blinkDuration)
    {
        rendererController.FlashRenderers(ref skinModelFlashRoutine, skinModelRenderers, skinModelOrigMaterials,
            flashMaterial, skinOverridesSet ??= () => skinModelMaterialOverridesSet, blinkDuration);
        rendererController.FlashRenderers(ref weaponModelFlashRoutine, weaponModelRenderers, weaponModelOrigMaterials,
            flashMaterial, null, blinkDuration);
    }
}
