using Ravelin.Content.Weapons;

namespace Ravelin.Content.Machines;

/// <summary>
/// The Syndicate's air strike: a spotter fires a flare, its alarm fills, and the bomber sweeps in low over the
/// player to drop a stick of bombs, every one of them on the spot the flare marked. Ducking is no shelter from
/// above, so the answer is the spotter, shot while his flare burns, or the bombs, shot out of the air: a strike that
/// lands in full hurts but does not kill a rider who had his health, and a chase gives a player who hides a hard
/// ride rather than a lost one.
/// </summary>
public static class AirStrike
{
    public const string SignalName = "SignalFlare";

    /// <summary>Bombs: a fat olive body with a red nose ring and fins.</summary>
    public static Mesh BombMesh => field ??= BombShape().ToMesh("Bomb");

    public static ExplosiveProjectile Bomb => field ??= BuildBomb();

    /// <summary>The flare gun that calls the strike.</summary>
    public static Weapon Signal => field ??= Calling(VehicleTemplates.Bomber);

    /// <summary>
    /// A flare gun that calls in <paramref name="bomber"/>, an organisation's own. Every one answers to the same name,
    /// so that a remote price for the air strike covers them all.
    /// </summary>
    public static Weapon Calling(CinematicAirplane bomber) => WeaponArmingSignal(new Weapon
    {
        Name = SignalName,
        weaponType = Weapon.WeaponType.Pistol,
        fireMode = Weapon.FireMode.Signal,
        cooldown = 6f,
        bulletSpeed = 16f,
        timeToAlarm = 3f,
        signalProjectileSpawnPos = new Vector3(0f, 22f, 6f),
        signalProjectileSpreadRange = new RangeF(-4f, 4f),
        signalProjectileCount = 4,
        signalProjectileRandomFactor = 3,
        signalProjectileSpawnStartDelay = 1.3f,
        signalProjectileSpawnDelay = 0.25f,
        signalProjectileShootSound = BombWhistle,
        signalVehicle = bomber,
        signalVehicleSpawnPos = new Vector3(-5f, 20f, -45f),
        signalVehicleTargetPos = new Vector3(-5f, 20f, 95f),
        signalVehicleSpeedMultiplier = 2.2f,
    });

    /// <summary>A falling bomb's whistle, gliding down.</summary>
    private static readonly SoundDesign Whistle = new()
    {
        Name = "BombWhistle",
        Seconds = 0.9f,
        Layers = [new ToneLayer(Waveform.Sine, 1900f) { ToHz = 700f, GlideSeconds = 0.85f, Envelope = new Envelope(Attack: 0.05f, Decay: 0.85f), Gain = 0.35f }],
        PitchVariation = 0.06f,
    };

    /// <summary>The flare going up: a pop and a long fizz.</summary>
    private static readonly SoundDesign FlarePop = new()
    {
        Name = "FlarePop",
        Seconds = 1.2f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 320f) { ToHz = 120f, GlideSeconds = 0.08f, Envelope = Envelope.Hit(decay: 0.12f), Gain = 0.6f },
            new NoiseLayer { Delay = 0.05f, Envelope = new Envelope(Attack: 0.05f, Decay: 1f), Filter = Filter.BandPass(4200f, resonance: 1.5f), Gain = 0.35f },
        ],
        PitchVariation = 0.05f,
    };

    private static readonly AudioGroup3DSoundSettings overhead = new() { minDistance = 10f, maxDistance = 120f, dopplerLevel = 0.3f };

    private static AudioGroup BombWhistle => field ??= MachineSounds.World("bombWhistle", Whistle, 0.6f, overhead);

    private static AudioGroup Flare => field ??= MachineSounds.World("flarePop", FlarePop, 0.8f, overhead);

    private static Weapon WeaponArmingSignal(Weapon weapon)
    {
        weapon.projectile = Bomb;
        weapon.enemyProjectile = Bomb;
        weapon.hand = Weapon.HandBoneType.Right;
        weapon.weaponModelName = WeaponModels.Pistol;
        weapon.weaponAnimationId = 0;
        weapon.shootSound = Flare;
        weapon.reloadSound = Flare;
        return weapon;
    }

    private static ExplosiveProjectile BuildBomb()
    {
        ExplosiveProjectile bomb = ProjectileTemplates.BuildRocket("Bomb");
        ((MeshRenderer)bomb.renderer!).mesh = BombMesh;
        bomb.hitDamage = 5f;
        bomb.radius = 2.6f;
        bomb.force = 7f;
        return bomb;
    }

    private static MeshBuilder BombShape()
    {
        var m = new MeshBuilder();
        using (m.Rotate(pitch: 90f))
        {
            m.Cylinder(0.28f, 0.9f, MachinePaints.Olive, segments: 10, bottom: new Vector3(0f, -0.45f, 0f));
            m.Cylinder(0.28f, 0.3f, MachinePaints.Olive, segments: 10, topRadius: 0.05f, bottom: new Vector3(0f, 0.45f, 0f))
                .Band(at: 0.1f, MachinePaints.TailLamp, width: 0.08f);
            m.Cylinder(0.18f, 0.35f, MachinePaints.SyndicateTrim, segments: 8, topRadius: 0.28f, bottom: new Vector3(0f, -0.8f, 0f));
            for (int i = 0; i < 4; i++)
                using (m.Rotate(yaw: i * 90f))
                    m.Box(new Vector3(0.03f, 0.35f, 0.3f), MachinePaints.SyndicateTrim, new Vector3(0f, -0.65f, 0.28f));
        }
        return m;
    }
}
