using Ravelin.Content.Characters.Skins;
using Ravelin.Content.Effects;

namespace Ravelin.Playtest.Gallery;

/// <summary>
/// A soldier held by each status effect, as a fight shows him: the effect's particles round his chest and his skin in
/// the tint the effect gives it.
/// </summary>
internal static class StatusCatalog
{
    private static readonly Vector3 Chest = new(0f, 1.1f, 0f);

    public static IEnumerable<Exhibit> All()
    {
        yield return Held(EffectType.Fire, EffectTemplates.simpleFire);
        yield return Held(EffectType.Poison, EffectTemplates.poisonEffect);
        yield return Held(EffectType.Frost, EffectTemplates.frostEffect);
    }

    private static Exhibit Held(EffectType kind, GameEffect effect) =>
        new("status-looks", kind.ToString(), Framing.Model, stage =>
        {
            if (PawnSkins.LoadEnemy(PawnSkins.Trooper) is not { } skin) return;
            Node soldier = Stills.Copy(skin.Node, stage, Vector3.Zero, Quaternion.Identity);
            foreach (Renderer renderer in soldier.GetComponentsInChildren<Renderer>())
                if (renderer.sharedMaterial is { } worn) renderer.sharedMaterial = StatusLook.TintOf(worn, kind);
            Stills.Copy(effect.Node, soldier, Chest, Quaternion.Identity);
        });
}
