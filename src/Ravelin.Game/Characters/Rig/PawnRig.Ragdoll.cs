namespace Ravelin.Characters;

public sealed partial class PawnRig
{
    /// <summary>The spin of a dead body's bones, radians per second: a whole number from 30 to 39.</summary>
    private const int MinDeathSpin = 30, MaxDeathSpin = 40;

    /// <summary>
    /// The body falls as a ragdoll: the animation lets go, the trunk and head take the push and a spin of their own,
    /// the limbs keep the speed they had, and every ornament comes off.
    /// </summary>
    public void EnableRagdoll(Vector3 pushVec)
    {
        animator.Enabled = false;
        Node.GetComponent<Ragdoll>()?.IsPhysical = true;
        foreach (PawnBone bone in pawnBones)
        {
            Vector3 spin = Rng.InsideUnitSphere.Normalized() * Rng.Range(MinDeathSpin, MaxDeathSpin);
            if (bone.body is null) continue;
            bone.body.IsKinematic = false;
            if (bone.limbType is not (PawnBone.BoneLimbType.Body or PawnBone.BoneLimbType.Head)) continue;
            bone.body.Velocity = pushVec;
            bone.body.AngularVelocity = spin;
        }
        foreach (PawnDecoration decoration in decorations) decoration.Detatch(pushVec);
    }

    /// <summary>Freezes or frees every bone; with the decorations, they are first brought back under the rig.</summary>
    public void SetRagdollKinematic(bool isKinematic, bool includeDecorations = false)
    {
        foreach (PawnBone bone in pawnBones)
            if (bone.body is not null) bone.body.IsKinematic = isKinematic;
        if (!includeDecorations) return;
        foreach (PawnDecoration decoration in decorations)
        {
            if (decoration.body is null) continue;
            decoration.Node.SetParent(Node);
            decoration.body.IsKinematic = isKinematic;
        }
    }

    /// <summary>While a bullet carries the body, the hips and chest ride along with it instead of falling.</summary>
    public void SetParentVelocityInheritance(bool isEnabled)
    {
        foreach (Body? body in (ReadOnlySpan<Body?>)[pelvisRgbody, torsoRgbody])
        {
            if (body is null) continue;
            body.IsKinematic = isEnabled;
            body.UseGravity = !isEnabled;
        }
    }

    public void SetParentVelocity(Vector3 velocity)
    {
        pelvisRgbody?.Velocity = velocity;
        torsoRgbody?.Velocity = velocity;
    }

    /// <summary>Each frame from the skin: a dead body whose hips sink to a liquid floor splashes, once.</summary>
    public void UpdateRig()
    {
        if (splashParticlesSpawned || pelvisRgbody is not { } hips) return;
        if (ownerSkin?.owner is not { } owner || !owner.Exists() || owner.Alive) return;
        Background? ground = The.gameLogic.Exists() && The.gameLogic.currentStage.Exists()
            ? The.gameLogic.currentStage.background
            : null;
        if (ground is null || ground.groundType != Background.GroundType.Liquid) return;
        Vector3 at = hips.Position;
        if (at.Y > ground.groundHeight) return;
        splashParticlesSpawned = true;
        if (The.resources?.effects.splashEffect is { } splash)
            Objects.Instantiate(splash.Node, new Vector3(at.X, ground.groundHeight, at.Z), Quaternion.Identity, owner.Node);
    }
}
