using Ravelin.Content.Characters;
using Ravelin.Content.Effects;

namespace Ravelin.Content.Trials;

/// <summary>
/// Runs the trial's little scene: the hero breathes, then aims; a tap anywhere off the buttons fires, and the first
/// shot sets off the red barrel, which throws the soldier beside it down as a ragdoll while the view swings to him.
/// </summary>
public sealed class TrialDirector : Component
{
    private const float AimAfter = 1.5f;
    private const float BlastDelay = 0.12f;
    private const float LookAfter = 0.45f;
    private const float BlastStrength = 38f;
    private const float BlastRadius = 4f;
    private const float BlastLift = 1.2f;
    private const float CalmShake = 0.35f;
    private const int FallenPriority = 20;

    public required Animator hero;
    public required Node muzzle;
    public required Ragdoll target;
    public required Node barrel;
    public required RigCamera fallenCamera;
    public CameraNoise? shake;
    public UiBox? crosshair;
    public Label? hint;
    public SoundSource? shotSound;
    public SoundSource? blastSound;

    private Animator? targetAnimator;
    private Node? targetChest;
    private (Node Bone, Vector3 Position, Quaternion Rotation)[] targetRest = [];
    private int restingPriority;
    private float clock;
    private bool blown;

    /// <summary>Whether the barrel has gone up and the soldier fallen.</summary>
    public bool HasBlown => blown;

    protected override void OnStart()
    {
        targetAnimator = target.GetComponent<Animator>();
        targetChest = target.Node.FindDeep(Bones.Chest);
        restingPriority = fallenCamera.priority;
        targetRest = new (Node, Vector3, Quaternion)[Bones.All.Length];
        for (int i = 0; i < targetRest.Length; i++)
        {
            Node bone = target.Node.FindDeep(Bones.All[i])!;
            targetRest[i] = (bone, bone.LocalPosition, bone.LocalRotation);
        }
    }

    protected override void OnUpdate()
    {
        clock += Time.Delta;
        if (clock >= AimAfter) hero.SetBool("Aiming", true);
        if (Pointer.Pressed && !UiInput.IsPointerOverUi) Fire();
    }

    protected override void OnLateUpdate()
    {
        if (crosshair is null || targetChest is null) return;
        crosshair.Position = Canvas.WorldToCanvas(targetChest.Position);
    }

    /// <summary>One shot: kick, flash and bang; the first one sets the barrel off.</summary>
    public void Fire()
    {
        hero.SetBool("Aiming", true);
        hero.SetTrigger("Shoot");
        Objects.Instantiate(ParticleEffects.MuzzleFlash(), muzzle);
        shotSound?.Play();
        if (!blown) Run(Blast());
    }

    private IEnumerator<Wait> Blast()
    {
        blown = true;
        crosshair?.Node.Active = false;
        yield return Wait.Seconds(BlastDelay);
        Vector3 center = barrel.Position + new Vector3(0f, 0.6f, 0f);
        barrel.Active = false;
        Objects.Instantiate(ParticleEffects.Fireball(), center, Quaternion.Identity);
        blastSound?.Play();
        Throw(center);
        if (hint is not null) hint.text = "BOOM!";
        yield return Wait.For(Shake());
        fallenCamera.priority = FallenPriority;
    }

    /// <summary>Lets the soldier go limp and hurls him away from the blast.</summary>
    private void Throw(Vector3 center)
    {
        if (targetAnimator is not null) targetAnimator.Enabled = false;
        target.IsPhysical = true;
        IReadOnlyList<Body> bodies = target.Bodies;
        for (int i = 0; i < bodies.Count; i++) bodies[i].AddBlastPush(center, BlastStrength * bodies[i].Mass / 10f, BlastRadius, BlastLift);
    }

    private IEnumerator<Wait> Shake()
    {
        for (float t = 0f; t < LookAfter; t += Time.Delta)
        {
            if (shake is not null) shake.amplitudeGain = Num.Lerp(5f, CalmShake, t / LookAfter);
            yield return Wait.Frame;
        }
        if (shake is not null) shake.amplitudeGain = CalmShake;
    }

    /// <summary>Puts everything back as it stood before the first shot.</summary>
    public void ResetScene()
    {
        StopAllRoutines();
        blown = false;
        target.IsPhysical = false;
        foreach (var (bone, position, rotation) in targetRest)
        {
            bone.LocalPosition = position;
            bone.LocalRotation = rotation;
        }
        if (targetAnimator is not null) targetAnimator.Enabled = true;
        barrel.Active = true;
        fallenCamera.priority = restingPriority;
        if (shake is not null) shake.amplitudeGain = CalmShake;
        crosshair?.Node.Active = true;
        if (hint is not null) hint.text = Trial.Hint;
    }
}
