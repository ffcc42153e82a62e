namespace Ravelin.Combat;

/// <summary>
/// A bottle lobbed like a grenade that leaves a fire zone where it bursts and drives every enemy near it out of
/// cover. Its template carries at least one status effect and a blast centre.
/// </summary>
public partial class MolotovCocktail : Grenade
{
    /// <summary>The characters of both sides, whom the flames drive out.</summary>
    public const int LayerMask = GameLayers.CharacterMask;

    private const int MaxDrivenOut = 16;

    /// <summary>The fire zone left behind.</summary>
    public FlameModule? flameModule;

    /// <summary>Where the fire zone is placed, from the bottle.</summary>
    public Vector3 EffectOffset = new(0f, -0.7f, 0f);

    private readonly Collider[] nearby = new Collider[MaxDrivenOut];

    public override void DisableProjectile(IHittable? hitElement)
    {
        if (exploded) return;
        Vector3 bottle = Transform.Position;
        base.DisableProjectile(hitElement);
        LeaveFire(bottle);
        DriveOutOfCover();
    }

    private void LeaveFire(Vector3 bottle)
    {
        if (flameModule is null || DamageEffects.Count == 0) return;
        Node? holder = The.world.Exists() ? The.world.effectsHolder : null;
        FlameModule zone = Objects.Instantiate(flameModule, bottle + EffectOffset, Quaternion.Identity, holder);
        zone.SetEffect(DamageEffects[0], this);
    }

    private void DriveOutOfCover()
    {
        int count = PhysicsWorld.OverlapSphere(BlastCenter, radius, nearby, LayerMask);
        for (int i = 0; i < count; i++)
            nearby[i].Node.GetComponentInParent<Enemy>()?.ForceAIToChangeCover();
    }
}
