namespace Ravelin.Combat;

/// <summary>
/// Shows on a pawn's skin what holds it: a frozen body turns icy blue, a burning one glows hot, a poisoned one goes
/// sickly green, beside the particles of the effect itself. It tints only while the skin wears its own materials, so
/// a hit flash or a fade shows as it would, and the tint comes back once they are over.
/// </summary>
public sealed class StatusLook : Component
{
    /// <summary>The kinds that show, the first held winning: frost reads over fire, fire over poison.</summary>
    private static readonly EffectType[] Shown = [EffectType.Frost, EffectType.Fire, EffectType.Poison];

    /// <summary>Tinted copies of skin materials, one per material and kind, shared by every pawn.</summary>
    private static readonly Dictionary<(Material, EffectType), Material> tinted = [];

    /// <summary>The pawn on the same node, and its effects; found when the look wakes.</summary>
    private Pawn? pawn;

    private EffectModuleController? effects;

    protected override void OnCreate()
    {
        pawn = GetComponent<Pawn>();
        effects = GetComponent<EffectModuleController>();
    }

    protected override void OnLateUpdate()
    {
        if (pawn is null || effects is null) return;
        EffectType? kind = ShownKind();
        List<Renderer> renderers = pawn.skinModelRenderers;
        Material?[] originals = pawn.skinModelOrigMaterials;
        for (int i = 0; i < renderers.Count && i < originals.Length; i++)
        {
            if (renderers[i] is not { } renderer || originals[i] is not { } original) continue;
            Material worn = renderer.CurrentMaterial;
            if (worn != original && !IsTintOf(worn, original)) continue;
            renderer.sharedMaterial = kind is { } shown ? TintOf(original, shown) : original;
        }
    }

    private EffectType? ShownKind()
    {
        if (pawn is not { Alive: true } || effects is null) return null;
        foreach (EffectType kind in Shown)
            if (effects.particleDictionary.ContainsKey(kind)) return kind;
        return null;
    }

    private static bool IsTintOf(Material worn, Material original)
    {
        foreach (EffectType kind in Shown)
            if (tinted.TryGetValue((original, kind), out Material? copy) && copy == worn) return true;
        return false;
    }

    /// <summary>The copy of a skin material that a pawn held by this kind of effect wears.</summary>
    public static Material TintOf(Material original, EffectType kind)
    {
        if (tinted.TryGetValue((original, kind), out Material? copy)) return copy;
        copy = original.Clone($"{original.Name} ({kind})");
        (copy.Color, copy.Emission) = kind switch
        {
            EffectType.Frost => (Color.Hex("#B8E4FF"), Color.Hex("#1F4A73")),
            EffectType.Fire => (Color.Hex("#FFC9A0"), Color.Hex("#6A1E08")),
            _ => (Color.Hex("#BFF29A"), Color.Hex("#1A4A0C")),
        };
        tinted[(original, kind)] = copy;
        return copy;
    }
}
