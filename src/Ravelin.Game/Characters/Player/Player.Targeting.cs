namespace Ravelin.Characters;

public sealed partial class Player
{
    /// <summary>
    /// This frame's target: an incoming projectile that can be shot down comes first, wherever the finger is, then a
    /// boss's rocket pod with its lid open; else whatever lies horizontally nearest the touch.
    /// </summary>
    public ITargetable? GetClosestTargetAuto()
    {
        if (!The.gameLogic.Exists()) return null;
        List<ITargetable> targets = The.gameLogic.targetableElements;
        for (int i = 0; i < targets.Count; i++)
            if (targets[i] is Projectile projectile && projectile.Exists()) return projectile;
        for (int i = 0; i < targets.Count; i++)
            if (targets[i] is BossRocketLauncherModule { lidOpened: true } launcher && launcher.Exists()) return launcher;
        Vector2 pointer = Pointer.Position;
        return GetClosestTargetHorizontally(new Vector3(pointer.X, pointer.Y, 0f));
    }

    /// <summary>
    /// The targetable in front of the camera whose screen x is nearest the point's x; the first of equals wins.
    /// Height on the screen and distance in the world play no part.
    /// </summary>
    public ITargetable? GetClosestTargetHorizontally(Vector3 screenPoint)
    {
        Camera? camera = The.camera.Exists() ? The.camera.camera : null;
        if (camera is null || !The.gameLogic.Exists()) return null;
        return NearestOnScreenX(The.gameLogic.targetableElements, camera, screenPoint.X);
    }

    /// <summary>
    /// Of the targets in front of the camera (a point level with it counts as in front), the one whose screen x is
    /// nearest; a later one must be strictly nearer to win.
    /// </summary>
    public static ITargetable? NearestOnScreenX(List<ITargetable> targets, Camera camera, float screenX)
    {
        Vector3 eye = camera.Node.Position;
        Vector3 ahead = camera.Node.Forward;
        ITargetable? closest = null;
        float closestDistance = float.MaxValue;
        foreach (ITargetable target in targets)
        {
            if (target is not Component component || !component.Exists()) continue;
            Vector3 position = component.Node.Position;
            if (Vector3.Dot(ahead, position - eye) < 0f) continue;
            float distance = MathF.Abs(camera.WorldToScreenPoint(position).X - screenX);
            if (distance >= closestDistance) continue;
            closest = target;
            closestDistance = distance;
        }
        return closest;
    }
}
