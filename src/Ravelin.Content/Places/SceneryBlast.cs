using Ravelin.Content.Effects;
using Ravelin.Content.Places.OldTown;
using Ravelin.Content.Weapons;

namespace Ravelin.Content.Places;

/// <summary>
/// Scenery that blows up for show as its stage opens: the whole piece gives way to its wreck in the game's usual
/// fireball and bang, hurting nobody.
/// </summary>
public static class SceneryBlast
{
    public static BackgroundExplosionAnimation Add(Node set, Node whole, Node wreck, Vector3 blastAt) =>
        set.AddComponent(new BackgroundExplosionAnimation
        {
            healthyObject = whole,
            destroyedObject = wreck,
            explosionPoint = StreetBackground.Point(set, "Blast", blastAt),
            explosionEffect = EffectTemplates.explosionEffect,
            explosionSound = CombatSounds.explosion,
        });
}
