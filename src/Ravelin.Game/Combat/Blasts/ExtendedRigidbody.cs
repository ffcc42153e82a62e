namespace Ravelin.Combat;

/// <summary>
/// A loose physics body that sounds, sparks and shakes when it hits something: the first of its collision sets whose
/// impact range fits the speed of the hit plays, once per collision.
/// </summary>
public sealed partial class ExtendedRigidbody : Component, ICollisionEnterHandler
{
    /// <summary>Metres within which the impact sound is heard at full strength.</summary>
    private const float SoundMinDistance = 4f;

    /// <summary>Shorter projections of the effect's forward onto the surface give no trustworthy direction.</summary>
    private const float MinAlignLength = 0.02f;

    /// <summary>Put the body to sleep when it is made.</summary>
    public bool sleeping;

    public float maxAngularVelocity = 60f;
    public CollisionFeedback[] collisionSets = [];

    private Body? body;
    private Collider? coll;

    public Body? Body => body;
    public Collider? Collider => coll;

    /// <summary>A set with both bounds at 0 or below fits every impact; any other only speeds strictly between them.</summary>
    public static bool ImpactForceWithinRange(CollisionFeedback feedback, float force) =>
        (feedback.minImpact <= 0f && feedback.maxImpact <= 0f) || (feedback.minImpact < force && force < feedback.maxImpact);

    protected override void OnCreate()
    {
        body = Node.GetComponent<Body>();
        coll = Node.GetComponent<Collider>();
        if (body is null) return;
        body.MaxAngularVelocity = maxAngularVelocity;
        if (sleeping) body.Sleep();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.ContactCount == 0) return;
        float impact = collision.RelativeVelocity.Length();
        foreach (CollisionFeedback set in collisionSets)
        {
            if (!ImpactForceWithinRange(set, impact)) continue;
            Play(set, impact, collision.GetContact(0));
            return;
        }
    }

    private static void Play(CollisionFeedback set, float impact, ContactPoint contact)
    {
        if (set.sounds.Length > 0)
        {
            float pitch = 1f + (2f * Rng.Value - 1f) * set.randomPitch;
            GameSound? sound = Audio.PlayClipAt(set.sounds[Rng.Range(0, set.sounds.Length)], contact.Point,
                set.mixerAttach, vol: impact * set.volume, spacBl: 1f, pitch: pitch);
            if (sound?.source is { } source) source.minDistance = SoundMinDistance;
        }
        if (set.effectTemplates.Length > 0 && ObjectPooling.Instance.Exists())
        {
            GameEffect? template = set.effectTemplates[Rng.Range(0, set.effectTemplates.Length)];
            if (template.Exists()) PlaceEffect(set, template, contact);
        }
        switch (set.vibrationType)
        {
            case ImpactVibration.Large: Vibration.Impact(ImpactKind.Heavy); break;
            case ImpactVibration.Medium: Vibration.Impact(ImpactKind.Medium); break;
            case ImpactVibration.Small: Vibration.Impact(ImpactKind.Light); break;
        }
    }

    private static void PlaceEffect(CollisionFeedback set, GameEffect template, ContactPoint contact)
    {
        GameEffectPooledObject effect = ObjectPooling.Instance!.GetEffectObject(template, contact.Point);
        if (!set.alignEffectToSurface) return;
        Vector3 forward = effect.Node.Forward;
        Vector3 along = forward - Vector3.Dot(forward, contact.Normal) * contact.Normal;
        if (along.Length() > MinAlignLength) effect.Node.Rotation = Rotations.LookRotation(along.Normalized(), contact.Normal);
    }

    /// <summary>What one range of impact speeds sounds and looks like.</summary>
    public sealed class CollisionFeedback
    {
        public string Name = "";
        public float minImpact;
        public float maxImpact = 5f;
        public SoundClip?[] sounds = [];

        /// <summary>The group the sounds are sent to; none sends them to the master.</summary>
        public MixerGroup? mixerAttach;

        public float volume = 1f;
        public float randomPitch;
        public GameEffect?[] effectTemplates = [];
        public bool alignEffectToSurface;
        public ImpactVibration vibrationType;
    }

    public enum ImpactVibration
    {
        None = 0,
        Small = 1,
        Medium = 2,
        Large = 3,
    }
}
