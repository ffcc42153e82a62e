namespace Ravelin.Combat;

/// <summary>How shots and blasts find what they touched.</summary>
public static class Hittables
{
    /// <summary>The hittable on the collider's node, else on the node of the body that carries it.</summary>
    public static IHittable? Of(Collider collider)
    {
        IHittable? own = collider.Node.GetComponent<IHittable>();
        if (own is not null) return own;
        Body? body = collider.AttachedBody;
        return body is null ? null : body.Node.GetComponent<IHittable>();
    }
}
