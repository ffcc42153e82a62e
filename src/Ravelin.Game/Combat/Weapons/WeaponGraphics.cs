namespace Ravelin.Combat;

/// <summary>
/// A weapon's model, in a pawn's hand or on a menu card: it flashes and smokes at a shot, shows a reload, turns its
/// plasma part toward a beam's end, and shows the magazine, scope and silencer that the player has fitted.
/// </summary>
public sealed partial class WeaponGraphics : InventoryItem
{
    /// <summary>The plasma part lies along its own up axis; this turn lays it along the beam.</summary>
    private const float PlasmaTilt = -90f;

    /// <summary>Where shots and beams start.</summary>
    public Node? gunBarrelPoint;

    public ParticleSystem? muzzleFlash;

    /// <summary>The part turned toward a beam's end.</summary>
    public Node? plasmaTransform;

    public Node? defaultMagazine;

    /// <summary>The variants, known by their node names.</summary>
    public Node?[] magazines = [];

    public Node?[] scopes = [];
    public Node?[] silencers = [];

    /// <summary>Hidden at a shot, such as the rocket in a launcher's tube; shown again at a reload.</summary>
    public Node?[] deactivateOnShoot = [];

    /// <summary>Shown with their "Show" trigger at a reload, when there are any.</summary>
    public Animator?[] animateShowOnReload = [];

    /// <summary>Played while shooting.</summary>
    public ParticleSystem?[] emitOnShoot = [];

    public void OnShootFeedback()
    {
        if (muzzleFlash.Exists()) muzzleFlash.Play();
        foreach (Node? part in deactivateOnShoot)
            if (part.Exists()) part.Active = false;
        foreach (ParticleSystem? system in emitOnShoot)
            if (system.Exists()) system.Play(withChildren: true);
    }

    public void OnStoppedShootingFeedback()
    {
        foreach (ParticleSystem? system in emitOnShoot)
            if (system.Exists()) system.Stop(withChildren: true, ParticleStopBehavior.StopEmittingAndClear);
    }

    public void OnReloadFeedback()
    {
        if (animateShowOnReload.Length > 0)
        {
            foreach (Animator? animator in animateShowOnReload)
            {
                if (!animator.Exists()) continue;
                animator.Node.Active = true;
                animator.SetTrigger(AnimIds.Show);
            }
            return;
        }
        foreach (Node? part in deactivateOnShoot)
            if (part.Exists()) part.Active = true;
    }

    public void UpdatePlasmaRotation(Vector3 targetPoint)
    {
        if (plasmaTransform is null) return;
        Quaternion look = Rotations.LookRotation(plasmaTransform.Position - targetPoint);
        plasmaTransform.Rotation = look * Rotations.Euler(PlasmaTilt, 0f, 0f);
    }

    /// <summary>Shows the magazine of that name, whatever its letter case; an unknown name brings the default back.</summary>
    public void SetMagazineByName(string name)
    {
        bool known = AnyNamed(magazines, name);
        if (defaultMagazine.Exists()) defaultMagazine.Active = !known;
        ShowOnlyNamed(magazines, known ? name : null);
    }

    public void SetScopeByName(string name) => ShowOnlyNamed(scopes, AnyNamed(scopes, name) ? name : null);

    public void SetSilencerByName(string name) => ShowOnlyNamed(silencers, AnyNamed(silencers, name) ? name : null);

    private static bool AnyNamed(Node?[] variants, string name)
    {
        foreach (Node? variant in variants)
            if (variant.Exists() && string.Equals(variant.Name, name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    private static void ShowOnlyNamed(Node?[] variants, string? name)
    {
        foreach (Node? variant in variants)
            if (variant.Exists())
                variant.Active = name is not null && string.Equals(variant.Name, name, StringComparison.OrdinalIgnoreCase);
    }
}
