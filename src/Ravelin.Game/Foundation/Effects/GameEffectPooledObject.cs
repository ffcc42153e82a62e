namespace Ravelin.Foundation;

/// <summary>
/// A pooled object that runs an effect: a copy of an effect template under it, timed by its own
/// <see cref="GameEffect"/>, which hands it back to the pool when the lifetime is over.
/// </summary>
/// <remarks>
/// The object stands at the effect's pose with the copies at its centre, so that a caller can turn it afterwards.
/// Spent copies are removed when the object comes back; they are never played again.
/// </remarks>
public sealed class GameEffectPooledObject : PooledObject
{
    /// <summary>Made with the object, and kept for every use.</summary>
    public GameEffect gameEffect = null!;

    /// <summary>The copy of an effect template that the object runs now, or none.</summary>
    public GameEffect? tempEffect { get; private set; }

    public override void OnCreate()
    {
        base.OnCreate();
        gameEffect = Node.AddComponent(new GameEffect
        {
            pooledObjectReference = this,
            creationType = GameEffect.CreationType.ObjectPooling,
            garbageCollectType = GameEffect.GarbageCollectType.AfterTime,
        });
    }

    /// <summary>Plays a copy of <paramref name="template"/>, whose own timer is switched off in favour of the pool's.</summary>
    public void Initialize(GameEffect template, Vector3 position, Quaternion rotation)
    {
        gameEffect.lifetime = template.lifetime;
        gameEffect.useUnscaledTime = template.useUnscaledTime;
        Node.SetPositionAndRotation(position, rotation);
        Node.Active = true;
        int index = IndexOnNode(template);
        Node copy = Objects.Instantiate(template.Node, Node, c =>
        {
            c.LocalPosition = Vector3.Zero;
            c.LocalRotation = Quaternion.Identity;
            c.Active = true;
            ((GameEffect)c.Components[index]).Enabled = false;
        });
        tempEffect = (GameEffect)copy.Components[index];
    }

    public override void OnReturn()
    {
        if (tempEffect.Exists()) Objects.Destroy(tempEffect.Node);
        tempEffect = null;
        if (ObjectPooling.Instance.Exists()) Node.SetParent(ObjectPooling.Instance.EffectParent, keepWorldPose: false);
    }

    private static int IndexOnNode(GameEffect template)
    {
        IReadOnlyList<Component> components = template.Node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] == template) return i;
        throw new ArgumentException("The effect template is not on its node", nameof(template));
    }
}
