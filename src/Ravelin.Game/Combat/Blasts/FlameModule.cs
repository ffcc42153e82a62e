namespace Ravelin.Combat;

/// <summary>
/// The fire zone a molotov leaves: a trigger that hands its one shared burning effect to every character walking in,
/// once each, while its free time lasts. The zone's own clock makes the effect run out in everyone it reached.
/// </summary>
public sealed partial class FlameModule : Component, ITriggerStayHandler
{
    /// <summary>Share of the background's scrolling speed by which the zone rides a moving floor.</summary>
    private const float ScrollFollow = 0.3f;

    /// <summary>Seconds a burnt-out zone lingers before it removes itself, so a stage never fills with spent fires.</summary>
    private const float SpentLinger = 2f;

    public GameEffect? fireEffect;

    public Projectile? ownerProjectile { get; private set; }

    /// <summary>The effect handed out; one record shared by every receiver.</summary>
    public DamageEffectModule? effectModule;

    private readonly List<EffectModuleController> effectControllerComponents = [];
    private readonly HashSet<EffectModuleController> handledEffectControllers = [];
    private bool particlesStopped;
    private float spentTime;

    public void SetEffect(EffectModule? effect, Projectile? owner)
    {
        effectModule = effect as DamageEffectModule;
        ownerProjectile = owner;
        if (effectModule is null) return;
        effectModule.effectOwner = owner is null ? EffectModule.EffectOwner.None : owner.ownerType.ToEffectOwner();
    }

    public void DestroyModule() => Objects.Destroy(Node);

    public void OnTriggerStay(Collider other)
    {
        if (effectModule is null || effectModule.IsFreeExpired) return;
        effectControllerComponents.Clear();
        other.Node.GetComponents(effectControllerComponents);
        foreach (EffectModuleController controller in effectControllerComponents)
        {
            if (!controller.Exists() || !handledEffectControllers.Add(controller)) continue;
            if (controller.CanEffectDoDamage(effectModule)) controller.AddEffect(effectModule, ownerProjectile);
        }
    }

    protected override void OnUpdate()
    {
        if (effectModule is null) return;
        float frameTime = Time.Delta;
        effectModule.UpdateEffect(frameTime);
        if (effectModule.IsFreeExpired && !particlesStopped)
        {
            particlesStopped = true;
            if (fireEffect.Exists()) fireEffect.StopAllParticleSystems();
        }
        if (!effectModule.IsTotalExpired) RideScrollingFloor(frameTime);
        else if ((spentTime += frameTime) >= SpentLinger) DestroyModule();
    }

    private void RideScrollingFloor(float frameTime)
    {
        Background? background = The.gameLogic.Exists() ? The.gameLogic.currentStage?.background : null;
        if (background is null || background.animationType != Background.BackgroundAnimationType.Scrolling) return;
        Node.Position += new Vector3(0f, 0f, -ScrollFollow * background.scrollingSpeed * frameTime);
    }
}
