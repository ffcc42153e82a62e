namespace Ravelin.Content.Trials;

/// <summary>
/// A soldier who runs into cover, crouches behind it and now and then leans out to aim. Runs at the run clip's own
/// pace, so the feet keep their grip on the ground.
/// </summary>
public sealed class TrialRunner : Component
{
    /// <summary>The pace the run clip is made for, units a second.</summary>
    private const float RunSpeed = 8f;

    private const float CrouchSeconds = 1.6f;
    private const float AimSeconds = 1.3f;

    public Vector3 coverPoint;
    public float startDelay = 0.8f;

    /// <summary>Which way the soldier faces in cover, as a yaw in degrees.</summary>
    public float coverYaw = 180f;

    private Animator? animator;
    private float clock;
    private bool running, covering;

    protected override void OnStart() => animator = GetComponent<Animator>();

    protected override void OnUpdate()
    {
        if (animator is null) return;
        clock += Time.Delta;
        if (!running && !covering && clock >= startDelay) StartRun();
        if (running) RunOn();
        else if (covering) Peek();
    }

    private void StartRun()
    {
        running = true;
        animator!.SetBool("Running", true);
        Vector3 way = coverPoint - Node.Position;
        Node.Rotation = Rotations.LookRotation(way with { Y = 0f });
    }

    private void RunOn()
    {
        Vector3 way = coverPoint - Node.Position;
        float step = RunSpeed * Time.Delta;
        if (way.Length() > step)
        {
            Node.Position += way.Normalized() * step;
            return;
        }
        Node.Position = coverPoint;
        Node.Rotation = Rotations.Euler(0f, coverYaw, 0f);
        running = false;
        covering = true;
        clock = 0f;
        animator!.SetInteger("CoverRandIdx", 0);
        animator.SetBool("Covering", true);
        animator.SetBool("Running", false);
    }

    /// <summary>Crouched for a while, then up to aim for a while, and down again.</summary>
    private void Peek()
    {
        float cycle = clock % (CrouchSeconds + AimSeconds);
        animator!.SetBool("Aiming", cycle >= CrouchSeconds);
    }
}
