using Ravelin.Content.Effects;
using Ravelin.Content.Resources;
using Ravelin.Content.Weapons.Models;

namespace Ravelin.Content.Weapons;

/// <summary>
/// What is thrown by hand: the Syndicate's fire bottle that bursts into a patch of flames, and the bottle as a weapon
/// record of the organisation's own, kept out of the player's gadgets; the hero's own hotter bottle, and the throwing
/// knife that curls through the air at an enemy's head.
/// </summary>
public static class ThrownTemplates
{
    public const string FireBottleWeapon = "FireBottle";
    public const string BottleModelName = "Bottle";

    /// <summary>Metres across the patch of flames.</summary>
    private const float FlameRadius = 1.6f;

    /// <summary>Seconds the flames keep catching whoever walks in, and the whole burn of one catch.</summary>
    private const float CatchingSeconds = 3f, BurnSeconds = 3.5f;

    /// <summary>
    /// The burst's and the burn's whole damage, small beside a round's: the flames are there to hurry the player's lean
    /// out, and a bottle lands behind his cover whether he hides or not, so even the longest volley of the last rank
    /// leaves a hiding player more than half his health.
    /// </summary>
    private const float BurstDamage = 0.5f, BurnDamage = 1.5f;

    public static MolotovCocktail FireBottle => field ??= BuildBottle("Fire bottle", BurnDamage, BurstDamage);

    /// <summary>The hero's bottle burns long enough to matter: what stands in its flames leaves or falls.</summary>
    public static MolotovCocktail HeroFireBottle => field ??= BuildBottle("Hero's fire bottle", HeroBurnDamage, HeroBurstDamage);

    private const float HeroBurnDamage = 45f, HeroBurstDamage = 4f;

    public static Throwable Knife => field ??= BuildKnife();

    /// <summary>A knife's sideways curl per metre of throw, and its end-over-end spin.</summary>
    private const float KnifeCurl = 0.08f, KnifeSpin = 1080f;

    /// <summary>A knife in the air is drawn bigger than in the hand, so its spin reads across the street.</summary>
    private const float KnifeInFlightScale = 1.6f;

    public static FlameModule FlamePatch => field ??= BuildFlames();

    public static Weapon Bottle => field ??= new Weapon
    {
        Name = FireBottleWeapon,
        weaponType = Weapon.WeaponType.Explosive,
        fireMode = Weapon.FireMode.Throwable,
        cooldown = 1.6f,
        bulletSpeed = 0.8f,
        projectile = FireBottle,
        hand = Weapon.HandBoneType.Right,
        shootSound = CombatSounds.grenadeThrow,
        weaponModelName = BottleModelName,
        weaponAnimationId = 3,
    };

    public static void Register() =>
        ContentAssets.RegisterOnce(ResourceManager.WeaponModelsFolder + BottleModelName, () =>
        {
            var node = new Node(BottleModelName);
            node.AddComponent(new MeshRenderer { mesh = BottleModel.Mesh, sharedMaterial = ContentMaterials.Painted });
            return node.AddComponent(new WeaponGraphics { gunBarrelPoint = node });
        });

    private static MolotovCocktail BuildBottle(string name, float burnDamage, float burstDamage) =>
        new LobbedBottle(name, BottleModel.Mesh, FlamePatch, EffectType.Fire, EffectTemplates.simpleFire)
        {
            HitDamage = burstDamage,
            Burst = EffectTemplates.explosionEffect,
            BurstSound = CombatSounds.glassBreak,
            CatchingSeconds = CatchingSeconds,
            EffectSeconds = BurnSeconds,
            EffectDamage = burnDamage,
        }.Build();

    /// <summary>The knife spins in a holder of its own, so that the body's turn stays that of the throw.</summary>
    private static Throwable BuildKnife()
    {
        Node node = ThrownParts.SpinningShell("Throwing knife", KnifeModel.Mesh, KnifeInFlightScale, out Body body, out Collider collider,
            out MeshRenderer renderer, out Node spin);
        return node.AddComponent(new Throwable
        {
            body = body,
            collider = collider,
            renderer = renderer,
            hitDamage = 55f,
            flyType = Throwable.FlyType.HorizontalOffset,
            maxArcOffset = KnifeCurl,
            rotateAxis = Throwable.ThrowableAnimAxis.X,
            rotationSpeed = KnifeSpin,
            graphicsHolder = spin,
        });
    }

    /// <summary>A trigger on the ground with flames over it; they die down once the patch stops catching.</summary>
    private static FlameModule BuildFlames()
    {
        Node node = ThrownParts.Zone("Flame patch", FlameRadius);
        Node flames = Objects.Instantiate(EffectTemplates.simpleFire.Node, node);
        flames.LocalPosition = new Vector3(0f, 0.3f, 0f);
        flames.LocalScale = new Vector3(FlameRadius * 1.6f, 0.6f, FlameRadius * 1.6f);
        return node.AddComponent(new FlameModule { fireEffect = flames.GetComponent<GameEffect>() });
    }
}
