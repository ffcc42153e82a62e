namespace Ravelin.Content.Places;

/// <summary>
/// The unarmed characters of a background's cutscenes. Each stands on the same controllers as any pawn, so it can be
/// dressed, turn, walk off and be caught in a blast; the stage dresses it in its organisation's look when it sets it up.
/// </summary>
public static class SceneryFigures
{
    private const float BodyHeight = 2f;
    private const float BodyRadius = 0.4f;

    public static T Add<T>(Node set, string name, Vector3 at, float yaw) where T : Npc, new() =>
        Add(set, name, at, yaw, new T());

    /// <summary>A figure driven by <paramref name="npc"/>, for kinds that need their own points set.</summary>
    public static T Add<T>(Node set, string name, Vector3 at, float yaw, T npc) where T : Npc
    {
        Node figure = set.AddChild(name);
        figure.LocalPosition = at;
        figure.LocalRotation = Rotations.Euler(0f, yaw, 0f);
        figure.Layer = GameLayers.Enemy;
        figure.AddComponent(new CapsuleCollider { Radius = BodyRadius, Height = BodyHeight, Center = new Vector3(0f, BodyHeight / 2f, 0f) });
        figure.AddComponent<HealthController>();
        figure.AddComponent<PawnArmorController>();
        figure.AddComponent<PawnCoverController>();
        figure.AddComponent<PawnMover>();
        figure.AddComponent<ObjectRotator>();
        figure.AddComponent<RendererController>();
        figure.AddComponent<PawnSkinSetter>();
        npc.pawnType = PawnType.Npc;
        return figure.AddComponent(npc);
    }
}
