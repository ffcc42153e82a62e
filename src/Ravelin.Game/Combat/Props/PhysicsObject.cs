namespace Ravelin.Combat;

/// <summary>
/// A loose physics piece (the base of a broken prop's pieces): it sounds and sparks when it hits hard enough, and a
/// scrolling floor keeps it hopping and drifting backwards with the ground.
/// </summary>
public partial class PhysicsObject : Component, ICollisionEnterHandler, ICollisionStayHandler
{
    private const float SoundMinDistance = 5f;
    private const float SoundMaxDistance = 30f;

    public Body? body;
    public Collider? collider;
    public MeshRenderer? meshRenderer;

    /// <summary>Kept for the authors; a piece hops on a scrolling floor whatever it says.</summary>
    public bool bounceMovingFloor;

    /// <summary>Upward kick per second on a scrolling floor.</summary>
    public RangeF movingGroundBounce = new(60f, 70f);

    /// <summary>Backward push per second, per unit of the floor's scrolling speed.</summary>
    public float movingGroundPush = 10f;

    /// <summary>Plays the impact sounds when set; else they play at the contact point.</summary>
    public SoundSource? impactAudioSource;

    public CollisionFeedback[] collisionFeedback = [];

    public void OnCollisionEnter(Collision collision) => Touching(collision);

    public void OnCollisionStay(Collision collision) => Touching(collision);

    private void Touching(Collision collision)
    {
        if (collision.Collider.Node.GetComponent<Surface>() is { scrolling: true }) RideScrollingFloor();
        if (collisionFeedback.Length > 0) PlayFeedback(collision);
    }

    private void RideScrollingFloor()
    {
        Background? background = The.gameLogic.Exists() ? The.gameLogic.currentStage?.background : null;
        if (!body.Exists() || background is null) return;
        float bounce = movingGroundBounce.GetRandom();
        body.Velocity += new Vector3(0f, bounce, -movingGroundPush * background.scrollingSpeed) * Time.FixedDelta;
    }

    private void PlayFeedback(Collision collision)
    {
        float impulse = collision.Impulse.Length();
        foreach (CollisionFeedback entry in collisionFeedback)
        {
            if (impulse <= entry.minMagnitude) continue;
            PlaySound(entry.sound, collision.Point);
            if (entry.effect.Exists())
                Objects.Instantiate(entry.effect, collision.Point, Rotations.Euler(Rng.InsideUnitSphere * 180f));
            return;
        }
    }

    private void PlaySound(AudioGroup? group, Vector3 point)
    {
        if (group is null) return;
        if (impactAudioSource.Exists())
        {
            impactAudioSource.minDistance = SoundMinDistance;
            impactAudioSource.maxDistance = SoundMaxDistance;
            impactAudioSource.clip = group.GetClip();
            impactAudioSource.Play();
            return;
        }
        if (Audio.PlayClipAt(group, point)?.source is { } source)
        {
            source.minDistance = SoundMinDistance;
            source.maxDistance = SoundMaxDistance;
        }
    }

    /// <summary>What a hit at least this hard sounds and looks like.</summary>
    public sealed class CollisionFeedback
    {
        public float minMagnitude = 0.5f;
        public AudioGroup? sound;
        public GameEffect? effect;
    }
}
