namespace Ravelin.Playtest.Play;

/// <summary>
/// What a run met: the organisations fought, the places played, the kinds of enemy, the turrets, the vehicles and the
/// bosses that came on, so that a long run shows what of the game a player sees. Looked at every few frames.
/// </summary>
internal sealed class MetTally
{
    private const int FramesBetweenLooks = 20;

    private int frame;

    private readonly SortedDictionary<string, SortedSet<string>> met = new(StringComparer.Ordinal);

    public void Observe()
    {
        if (++frame % FramesBetweenLooks != 0 || !The.gameLogic.Exists()) return;
        GameLogic logic = The.gameLogic!;
        Add("organisations", logic.levelGroup?.data.organization);
        if (logic.currentGameState != GameLogic.GameState.Gameplay) return;
        Add("places", logic.currentStage?.Environment?.Name);
        foreach (Enemy enemy in Objects.FindAll<Enemy>())
        {
            Add(enemy.StageEnemy is MissionStageBoss ? "bosses" : "enemies", enemy.StageEnemy?.Name);
            if (enemy.StageEnemy is MissionStageBoss boss) Add("named bosses", NamedBoss(boss));
        }
        foreach (Turret turret in Objects.FindAll<Turret>()) Add("turrets", turret.TurretData?.Name);
        foreach (Vehicle vehicle in Objects.FindAll<Vehicle>()) Add("vehicles", vehicle.Node.Name);
    }

    /// <summary>
    /// Whom the boss card names: the organisation fought and its boss of the record's kind. A record's own name says
    /// how the fight is built, not whose it is: the war machines' records all carry the name of the first organisation
    /// that fielded one, whatever organisation's colours they wear.
    /// </summary>
    private static string? NamedBoss(MissionStageBoss boss)
    {
        Organization? organization = The.world.Exists() ? The.world!.organization : null;
        return organization is null ? null : $"{organization.Name} {organization.GetBossName(boss.bossSkinTypes)}";
    }

    private void Add(string what, string? name)
    {
        if (string.IsNullOrEmpty(name)) return;
        if (!met.TryGetValue(what, out SortedSet<string>? names)) met[what] = names = new SortedSet<string>(StringComparer.Ordinal);
        names.Add(name);
    }

    /// <summary>One line per kind of thing, the names in order.</summary>
    public void Report()
    {
        foreach ((string what, SortedSet<string> names) in met) Console.Error.WriteLine($"met {what}: {string.Join(", ", names)}");
    }
}
