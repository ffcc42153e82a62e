namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    public ExplosionController? explosionController;
    public Stage? currentStage;
    public readonly List<ITargetable> targetableElements = [];
    public readonly List<Projectile> projectiles = [];
    public readonly List<Projectile> rockets = [];

    public void AddTargetableElement(ITargetable element)
    {
        if (!targetableElements.Contains(element)) targetableElements.Add(element);
    }

    public void RemoveTargetableElement(ITargetable element) => targetableElements.Remove(element);
}
