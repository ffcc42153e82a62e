using Ravelin.GameWorld;

namespace Ravelin.Content.Places.OldTown;

/// <summary>
/// The briefing at the start of a mission: the boss by its plan board just past the end point, facing down the
/// street, and its men gathered in a loose half ring before it with their backs to the player.
/// </summary>
public static class BriefingSet
{
    private static readonly Vector3 bossAt = new(0.4f, 0f, 3f);
    private static readonly Vector3 boardAt = new(2.4f, 0f, 4f);

    /// <summary>Where the listeners stand, from the end point; each turns to face it.</summary>
    private static readonly Vector3[] listeners = [new(-2.2f, 0f, -1.2f), new(-0.6f, 0f, -2f), new(1.2f, 0f, -1.8f), new(2.6f, 0f, -0.6f)];

    public static void Add(Background background)
    {
        Node set = background.Node.AddChild("Briefing");
        set.LocalPosition = background.endPoint.LocalPosition;
        Add(background, set);
    }

    /// <summary>The briefing gathered on <paramref name="set"/>, wherever the place wants it.</summary>
    public static void Add(Background background, Node set)
    {
        background.bossNpc = SceneryFigures.Add<BossNpc>(set, "Boss figure", bossAt, yaw: 180f);
        background.enemyNpcs = new EnemyNpc[listeners.Length];
        for (int i = 0; i < listeners.Length; i++)
            background.enemyNpcs[i] = SceneryFigures.Add<EnemyNpc>(set, $"Listener {i + 1}", listeners[i], yaw: 0f);
        Node board = OldTownMeshes.Show(set, "Plan board", PlanBoard.Mesh, boardAt, yaw: -25f);
        background.evilPlanBoard = board.AddComponent(new BossPlanBoard { planNumberText = PlanBoard.Number(board) });
    }
}
