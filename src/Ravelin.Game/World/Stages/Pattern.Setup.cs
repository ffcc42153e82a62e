namespace Ravelin.GameWorld;

public sealed partial class Pattern
{
    /// <summary>
    /// Sets the pattern up for its stage: its covers and spawners in order along z, and the obstacles built on its
    /// covers. A vantage cover is kept only when a roll beats <see cref="chanceToSpawnNoVantagePoint"/>; one left out
    /// builds nothing but stays in the list.
    /// </summary>
    public void Setup(Stage stage)
    {
        this.stage = stage;
        coverPoints = SortedAlongZ(Node.GetComponentsInChildren<CoverPoint>(includeInactive: true));
        enemySpawners = SortedAlongZ(Node.GetComponentsInChildren<EnemySpawner>(includeInactive: true));
        turretSpawnPoints = [.. Node.GetComponentsInChildren<TurretSpawnPoint>(includeInactive: true)];
        foreach (CoverPoint cover in coverPoints)
        {
            if (cover.type == CoverType.VantagePoint && Rng.Range(1, 101) <= chanceToSpawnNoVantagePoint) continue;
            cover.ownerPattern = this;
            cover.Stage = stage;
            cover.SetupGraphics();
        }
    }

    /// <summary>The walkway at <see cref="catwalkPoint"/>, drawn from the stage environment's walkways, or none.</summary>
    public Catwalk? GenerateCatwalk()
    {
        List<Catwalk>? templates = stage?.Environment?.catwalks;
        if (catwalkPoint is null || templates is null || templates.Count == 0) return null;
        catwalk = Objects.Instantiate(templates.GetRandomOrDefault()!, catwalkPoint.Position, catwalkPoint.Rotation, Node);
        catwalk.Stage = stage;
        return catwalk;
    }

    public void EnableTargetableProps()
    {
        foreach (Prop prop in targetableProps)
            if (prop.Node.ActiveInHierarchy) prop.Activate();
    }

    public void DisableTargetableProps()
    {
        foreach (Prop prop in targetableProps)
            if (prop.Node.ActiveInHierarchy) prop.Deactivate();
    }

    /// <summary>A stable sort by world z, so covers level in z keep the template's order.</summary>
    private static T[] SortedAlongZ<T>(List<T> items) where T : Component => [.. items.OrderBy(item => item.Node.Position.Z)];
}
