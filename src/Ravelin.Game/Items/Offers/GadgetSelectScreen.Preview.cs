using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.Items;

public sealed partial class GadgetSelectScreen
{
    /// <summary>Canvas units a unit of the character spans in the preview: two units tall, about half the screen.</summary>
    public const float PreviewScale = 300f;

    public const float PreviewGrowSeconds = 0.3f;
    public const float PreviewShrinkSeconds = 0.15f;

    /// <summary>Below the preview's middle, where its effects burst, in the skin's own units.</summary>
    private static readonly Vector3 PreviewEffectPoint = new(0f, -0.5f, 0f);

    /// <summary>How many listen poses the preview picks from.</summary>
    private const int ListenPoses = 3;

    /// <summary>Where money, health and armour cards fly: the character in the room, the preview before a mission.</summary>
    public Node GetPlayerPoint() => isGadgetGirl ? playerPoint.Node : preselectPlayerPoint.Node;

    /// <summary>A burst of healing or coins at the character, cleared with the stage.</summary>
    public void PlayEffect(EffectType effectType)
    {
        GameEffect? template = effectType switch
        {
            EffectType.Heal => The.resources?.effects.healEffect,
            EffectType.Money => The.resources?.effects.moneyEffect,
            _ => null,
        };
        if (template is null) return;
        GameEffect effect;
        if (isGadgetGirl || !pawnSkin.Exists())
        {
            effect = Objects.Instantiate(template);
            effect.Node.Position = LivePlayer?.Node.Position ?? Vector3.Zero;
        }
        else
        {
            effect = Objects.Instantiate(template, playerHolder);
            effect.Node.Position = pawnSkin!.Node.TransformPoint(PreviewEffectPoint);
        }
        effect.Node.Rotation = Quaternion.Identity;
        effect.Node.LocalRotation = Quaternion.Identity;
        if (The.world.Exists()) The.world.AddGarbageObject(effect.Node);
        foreach (ParticleSystem particles in effect.particleSystems) particles.Play();
        playedEffect = true;
    }

    /// <summary>A copy of the character's figure on the screen, empty-handed, grown in and centred on its chest.</summary>
    public void ShowPlayerModel()
    {
        if (LivePlayer?.skinModel is not { } figure) return;
        // Made while the holder is off, so that the figure's ragdoll is gone before it would wake.
        playerHolder.Active = false;
        playerHolder.DestroyChildren();
        pawnSkin = Objects.Instantiate(figure, playerHolder);
        pawnSkin.ClearSockets();
        RemovePhysics(pawnSkin.Node);
        CentrePreview();
        StopRoutine(previewRoutine);
        previewRoutine = Run(ShowPreviewSequence());
    }

    /// <summary>Shrinks the preview away.</summary>
    public void HidePlayerModel()
    {
        StopRoutine(previewRoutine);
        if (pawnSkin.Exists()) previewRoutine = Run(ScalePreview(pawnSkin!.Node.LocalScale.X, 0f, PreviewShrinkSeconds));
    }

    private IEnumerator<Wait> ShowPreviewSequence()
    {
        playerHolder.Active = true;
        pawnSkin?.PlayListen(Rng.Range(0, ListenPoses));
        yield return Wait.For(ScalePreview(0f, PreviewScale, PreviewGrowSeconds));
    }

    private IEnumerator<Wait> ScalePreview(float from, float to, float seconds)
    {
        for (float t = 0f; t < 1f; t += Time.Delta / seconds)
        {
            if (!pawnSkin.Exists()) yield break;
            pawnSkin!.Node.LocalScale = new Vector3(Num.Lerp(from, to, Curves.smooth.Evaluate(t)));
            CentrePreview();
            yield return Wait.Frame;
        }
        if (!pawnSkin.Exists()) yield break;
        pawnSkin!.Node.LocalScale = new Vector3(to);
        CentrePreview();
        if (to <= 0f) playerHolder.Active = false;
    }

    /// <summary>
    /// A picture has no use for the figure's ragdoll, and its bodies, grown from nothing, would have no mass to reckon with.
    /// </summary>
    private static void RemovePhysics(Node figure)
    {
        foreach (Ragdoll ragdoll in figure.GetComponentsInChildren<Ragdoll>(includeInactive: true)) Objects.DestroyImmediate(ragdoll);
        foreach (Collider collider in figure.GetComponentsInChildren<Collider>(includeInactive: true)) Objects.DestroyImmediate(collider);
        foreach (Body body in figure.GetComponentsInChildren<Body>(includeInactive: true)) Objects.DestroyImmediate(body);
    }

    /// <summary>Stands the preview so that its chest is at the holder's middle.</summary>
    private void CentrePreview()
    {
        if (pawnSkin.Exists()) pawnSkin!.CentreOnTorso();
    }
}
