namespace Ravelin.Characters;

/// <summary>Sits on the animated model and turns the clips' "Footstep" and "Land" events into sounds.</summary>
public sealed partial class PawnAnimator : Component, IClipEvents
{
    /// <summary>The place whose paving has footsteps of its own.</summary>
    public const string OldTownEnvironment = "HavanaFoot";

    public PawnRig? ownerRig;

    public void OnClipEvent(string name)
    {
        if (name == "Footstep") Footstep();
        else if (name == "Land") Land();
    }

    public void Footstep()
    {
        Pawn? pawn = ownerRig?.ownerSkin?.owner;
        if (!pawn.Exists() || pawn.vaulting || The.resources is not { } resources) return;
        Audio.PlayClipAt(FootstepsOf(pawn, resources.sounds), Node.Position);
    }

    public void Land() => Audio.PlayClipAt(The.resources?.sounds.pawnLanding, Node.Position);

    /// <summary>A boss always clanks; elsewhere the old town's stones ring, else the skin's own step.</summary>
    private AudioGroup? FootstepsOf(Pawn pawn, ResourceManager.Sounds sounds)
    {
        if (pawn is Boss) return sounds.armoredBossFootsteps;
        if (The.world.Exists() && The.world.environment?.Name == OldTownEnvironment) return sounds.havanaFootsteps;
        return ownerRig!.ownerSkin!.maleSkin ? sounds.maleFootsteps : sounds.femaleFootsteps;
    }
}
