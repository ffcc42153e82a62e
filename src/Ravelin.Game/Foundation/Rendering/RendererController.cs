namespace Ravelin.Foundation;

/// <summary>
/// The renderers under a model with their authored materials: it can put other materials on them, put the authored
/// ones back, and flash them (white for a moment, when the actor is hit). A flash never undoes an override that its
/// caller reports as set. Flashes wait in real time, so that they end on time while the game is paused.
/// </summary>
public class RendererController : Component
{
    /// <summary>The blink of a hit flash.</summary>
    public const float DefaultBlinkDuration = 0.07f;

    /// <summary>How long a flash that cuts another short shows the authored materials first.</summary>
    private const float FlashGap = 0.03f;

    /// <summary>The renderers of the model, gathered by <see cref="RefreshRenderers"/>.</summary>
    public List<Renderer> childRenderers = [];

    /// <summary>Each renderer's material at the last refresh, in the same order.</summary>
    public Material?[] childOriginalMaterials = [];

    private static readonly Func<bool> never = () => false;

    /// <summary>The last flash started through the first form of <c>FlashRenderers</c>; kept after it ends.</summary>
    private Routine? flashRenderersRoutine;

    protected override void OnCreate() => RefreshRenderers();

    /// <summary>Gathers the renderers again; callers do so after they swap models.</summary>
    public virtual void RefreshRenderers()
    {
        childRenderers = Node.GetComponentsInChildrenIgnoring<Renderer>(null);
        childOriginalMaterials = new Material?[childRenderers.Count];
        for (int i = 0; i < childRenderers.Count; i++) childOriginalMaterials[i] = childRenderers[i].sharedMaterial;
    }

    public static void SetRenderers(List<Renderer>? renderers, Material?[] originalMaterials, Material? setMaterial,
        ref bool materialOverridesSet) =>
        SetRenderers(renderers, originalMaterials, [setMaterial], ref materialOverridesSet);

    /// <summary>
    /// Puts override materials on the renderers, index by index, the last one filling in for the rest; with none,
    /// puts the authored materials back. The flag tells which of the two is now in force.
    /// </summary>
    public static void SetRenderers(List<Renderer>? renderers, Material?[] originalMaterials,
        List<Material?>? setMaterials, ref bool materialOverridesSet)
    {
        if (renderers is null) return;
        if (setMaterials is null || setMaterials.Count == 0)
        {
            for (int i = renderers.Count - 1; i >= 0; i--) renderers[i].sharedMaterial = originalMaterials[i];
            materialOverridesSet = false;
            return;
        }
        for (int i = renderers.Count - 1; i >= 0; i--)
            renderers[i].sharedMaterial = (i < setMaterials.Count ? setMaterials[i] : null) ?? setMaterials[^1];
        materialOverridesSet = true;
    }

    public void SetOriginalMaterials() => SetOriginalMaterials(childRenderers, childOriginalMaterials);

    /// <summary>Every renderer that still exists gets its authored material back, from the last to the first.</summary>
    public static void SetOriginalMaterials(List<Renderer>? renderers, Material?[]? originalMaterials)
    {
        if (renderers is null || originalMaterials is null) return;
        for (int i = Math.Min(renderers.Count, originalMaterials.Length) - 1; i >= 0; i--)
            if (renderers[i].Exists()) renderers[i].sharedMaterial = originalMaterials[i];
    }

    /// <summary>Flashes the model's own renderers.</summary>
    public virtual void FlashRenderers(Material flashMaterial, float blinkDuration = DefaultBlinkDuration,
        Func<bool>? areMaterialOverridesSet = null) =>
        FlashRenderers(ref flashRenderersRoutine, childRenderers, childOriginalMaterials, flashMaterial,
            areMaterialOverridesSet, blinkDuration);

    /// <summary>Flashes renderers that the caller keeps, such as a skin's, on a handle of their own.</summary>
    public virtual void FlashRenderers(ref Routine? handle, List<Renderer>? renderers, Material?[]? originalMaterials,
        Material flashMaterial, Func<bool>? areMaterialOverridesSet, float blinkDuration = DefaultBlinkDuration)
    {
        Routine? previous = handle;
        handle = Run(Flash(previous, blinkDuration, renderers, originalMaterials, flashMaterial,
            areMaterialOverridesSet ?? never));
    }

    private IEnumerator<Wait> Flash(Routine? previous, float blinkDuration, List<Renderer>? renderers,
        Material?[]? originalMaterials, Material flashMaterial, Func<bool> overridesSet)
    {
        if (overridesSet()) yield break;
        if (previous is not null)
        {
            StopRoutine(previous);
            SetOriginalMaterials(renderers, originalMaterials);
            yield return Wait.RealSeconds(FlashGap);
            if (overridesSet()) yield break;
        }
        if (renderers is null || renderers.Count == 0) yield break;
        for (int i = renderers.Count - 1; i >= 0; i--)
            if (renderers[i].Exists()) renderers[i].sharedMaterial = flashMaterial;
        yield return Wait.RealSeconds(blinkDuration);
        if (!overridesSet()) SetOriginalMaterials(renderers, originalMaterials);
    }
}
