namespace Ravelin.Playtest.Play;

/// <summary>
/// Pictures motion as strips of frames close together, once for each kind of moment: the hero's run between covers
/// (and the vault at its end), a lean out of cover, a soldier's fall, the hero's own, a war machine's entrance and a
/// case opening. Laid side by side, the frames show whether a pose slides, snaps or has weight.
/// </summary>
internal sealed class StripTaker(Func<string, string> name)
{
    /// <summary>Frames of the game between two pictures of a strip: about a twentieth of a second.</summary>
    private const int FrameGap = 3;

    private const int Pictures = 10;

    private readonly HashSet<string> done = [];
    private string? kind;
    private int picture, frame;
    private bool wasRunning, wasCovered, wasAlive = true;
    private readonly HashSet<Enemy> fallen = [];

    /// <summary>The file to save this frame's picture in, or none.</summary>
    public string? Due()
    {
        if (kind is null && Started() is { } next && done.Add(next))
        {
            (kind, picture, frame) = (next, 0, 0);
        }
        if (kind is null || frame++ % FrameGap != 0) return null;
        string file = name($"strip-{kind}-{picture:00}");
        if (++picture >= Pictures) kind = null;
        return file;
    }

    /// <summary>The kind of moment that begins this frame, or none.</summary>
    private string? Started()
    {
        string? begun = null;
        if (The.player is { } player && player.Exists())
        {
            bool running = player.GoingToPoint, covered = player.isCovered, alive = player.Alive;
            if (running && !wasRunning) begun = "run";
            else if (!covered && wasCovered && !running && alive) begun = "lean";
            else if (!alive && wasAlive) begun = "hero-death";
            (wasRunning, wasCovered, wasAlive) = (running, covered, alive);
        }
        foreach (Enemy enemy in Objects.FindAll<Enemy>())
            if (!enemy.Alive && enemy.IsActivated && fallen.Add(enemy) && enemy is not Boss) begun ??= "enemy-death";
        if (The.gameLogic is { currentStage.ModularBossController: { bossPawn.IsActivated: false } }) begun ??= "boss-entrance";
        if (Objects.FindAll<BossRewardScreen>().Any(screen => screen.open)) begun ??= "case";
        return begun;
    }
}
