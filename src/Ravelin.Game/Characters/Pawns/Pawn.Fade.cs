namespace Ravelin.Characters;

public abstract partial class Pawn
{
    /// <summary>A burnt body glows a moment before it fades, over this long.</summary>
    private const float FadeDelay = 0.3f, FadeSeconds = 1.7f;

    /// <summary>Fading copies of the skin's materials, one per skin renderer, made at the first fade and kept.</summary>
    private Material[] skinModelTransparentMaterials = [];

    private Routine? skinModelTransparentFadeRoutine;

    /// <summary>The fire of a body that a burning beam killed, made once and switched on and off after.</summary>
    private GameEffect? laserEffect;

    /// <summary>Fades the skin out, as after a beam's kill; a fade already running starts over.</summary>
    public void FadeOutSkinToTransparency()
    {
        RoutineExt.Stop(ref skinModelTransparentFadeRoutine, this);
        skinModelTransparentFadeRoutine = Run(FadeOutSkin());
    }

    private IEnumerator<Wait> FadeOutSkin()
    {
        SetTransparentRenderers();
        skinModel?.rig.SetShadowEnabled(false);
        yield return Wait.Seconds(FadeDelay);
        for (float t = 0f; ;)
        {
            t += Time.Delta / FadeSeconds;
            float visibility = Num.Lerp(1f, 0f, t);
            foreach (Material copy in skinModelTransparentMaterials) copy.SetFloat(ShaderPropertyIds._Visibility, visibility);
            if (t >= 1f) yield break;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Dresses the skin in fading copies of its own materials, made at the first use and kept. While they are on,
    /// hit flashes leave the skin alone; nothing takes them off again.
    /// </summary>
    public void SetTransparentRenderers()
    {
        if (skinModelTransparentMaterials.Length == 0 && skinModelOrigMaterials.Length > 0)
            skinModelTransparentMaterials = Array.ConvertAll(skinModelOrigMaterials, TransparentCopy);
        RendererController.SetRenderers(skinModelRenderers, skinModelOrigMaterials, [.. skinModelTransparentMaterials],
            ref skinModelMaterialOverridesSet);
    }

    private static Material TransparentCopy(Material? original)
    {
        Material copy = (original ?? Material.Default).Clone();
        copy.SetFloat(ShaderPropertyIds._Visibility, 1f);
        copy.EnableKeyword(ShaderPropertyIds.TRANSPARENCY_KEYWORD);
        return copy;
    }

    /// <summary>Sets the body alight: the fire is made once, follows the left leg, and is switched on again later.</summary>
    public void EnableFireEffect()
    {
        if (laserEffect.Exists())
        {
            laserEffect.Node.Active = true;
            return;
        }
        if (The.resources?.effects.simpleFire is not { } fire) return;
        laserEffect = Objects.Instantiate(fire, Transform);
        if (laserEffect.GetComponent<PositionFollower>() is { } follower)
            follower.target = skinModel.Exists() ? skinModel.rig.bones.leftLeg?.Node : null;
    }

    public void DisableFireEffect()
    {
        if (laserEffect.Exists()) laserEffect.Node.Active = false;
    }
}
