using Ravelin.Content.Effects;
using Ravelin.Content.Sounds;

namespace Ravelin.Content.Weapons;

/// <summary>
/// How loose pieces answer when they land: planks knock, scrap clanks, shards tinkle and caps thud, a hard landing
/// with a puff of dust. Only speeds above a soft touch sound, so a piece settling on the paving stays quiet.
/// </summary>
public static class KnockFeedback
{
    private const int Takes = 4;

    /// <summary>Metres a second below which a touch is silent; a resting piece jitters well below it.</summary>
    private const float Touch = 0.8f;

    /// <summary>Metres a second from which a landing kicks up dust.</summary>
    private const float Hard = 3f;

    /// <summary>Above any speed a piece reaches.</summary>
    private const float Fastest = 100f;

    /// <summary>The sound's volume per metre a second of impact: a hard landing of about 5 plays at a half.</summary>
    private const float VolumePerSpeed = 0.1f;

    private static readonly SoundDesign PlankKnock = Knock("PlankKnock", bodyHz: 420f, noiseHz: 1100f, decay: 0.06f);
    private static readonly SoundDesign ScrapClank = Knock("ScrapClank", bodyHz: 880f, noiseHz: 2600f, decay: 0.14f);
    private static readonly SoundDesign ShardTinkle = Knock("ShardTinkle", bodyHz: 3400f, noiseHz: 6500f, decay: 0.09f);
    private static readonly SoundDesign CapThud = Knock("CapThud", bodyHz: 180f, noiseHz: 600f, decay: 0.05f);

    public static ExtendedRigidbody.CollisionFeedback[] Wood => field ??= Sets("Wood", PlankKnock, dust: true);

    public static ExtendedRigidbody.CollisionFeedback[] Metal => field ??= Sets("Metal", ScrapClank, dust: true);

    public static ExtendedRigidbody.CollisionFeedback[] Glass => field ??= Sets("Glass", ShardTinkle, dust: false);

    /// <summary>A hat or a piece of armour knocked off a soldier.</summary>
    public static ExtendedRigidbody.CollisionFeedback[] Cap => field ??= Sets("Cap", CapThud, dust: true);

    /// <summary>A small puff where a piece lands hard, gone within a second.</summary>
    public static GameEffect LandingDust => field ??= BuildDust();

    /// <summary>Makes a loose piece answer its landings; it keeps the spin its burst gives it.</summary>
    public static ExtendedRigidbody Knocks(this Node piece, ExtendedRigidbody.CollisionFeedback[] sets) =>
        piece.AddComponent(new ExtendedRigidbody { collisionSets = sets, maxAngularVelocity = 20f });

    private static ExtendedRigidbody.CollisionFeedback[] Sets(string name, SoundDesign design, bool dust)
    {
        SoundClip?[] clips = [.. design.Variants(Takes)];
        return
        [
            new()
            {
                Name = name + " landing",
                minImpact = Hard,
                maxImpact = Fastest,
                sounds = clips,
                mixerAttach = GameMixer.Gameplay,
                volume = VolumePerSpeed,
                randomPitch = 0.1f,
                effectTemplates = dust ? [LandingDust] : [],
                alignEffectToSurface = true,
                vibrationType = ExtendedRigidbody.ImpactVibration.Small,
            },
            new()
            {
                Name = name + " knock",
                minImpact = Touch,
                maxImpact = Hard,
                sounds = clips,
                mixerAttach = GameMixer.Gameplay,
                volume = VolumePerSpeed,
                randomPitch = 0.15f,
            },
        ];
    }

    private static SoundDesign Knock(string name, float bodyHz, float noiseHz, float decay) => new()
    {
        Name = name,
        Seconds = 0.1f + decay * 3f,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(decay: decay * 0.5f, attack: 0.001f), Filter = Filter.BandPass(noiseHz, resonance: 1.5f), Gain = 0.7f },
            new ToneLayer(Waveform.Triangle, bodyHz) { ToHz = bodyHz * 0.8f, GlideSeconds = decay, Envelope = Envelope.Hit(decay: decay), Gain = 0.45f },
        ],
        PitchVariation = 0.12f,
        GainVariation = 0.15f,
    };

    private static GameEffect BuildDust()
    {
        Node node = EffectParts.Effect("Landing dust",
            EffectParts.Puffs(5, spread: 0.08f, size: new(0.15f, 0.28f), lifetime: new(0.35f, 0.6f), speed: new(0.4f, 0.9f)).With(s =>
            {
                s.drag = 4f;
                s.gravity = -0.02f;
                s.startColor = ParticleColor.Between(Color.Hex("#E8DCC4"), Color.Hex("#CDBF9F"));
            }));
        return node.AddComponent(new GameEffect
        {
            lifetime = 0.8f,
            destroyOnEnd = true,
            particleSystems = node.GetComponentsInChildren<ParticleSystem>(includeInactive: true),
        });
    }
}
