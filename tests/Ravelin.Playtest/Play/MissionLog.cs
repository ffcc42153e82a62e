using System.Globalization;

namespace Ravelin.Playtest.Play;

/// <summary>
/// One line on the error stream each time a mission is won: how long it took, the damage and deaths it cost, and the
/// money the player then has, so that a long run shows its difficulty curve mission by mission. The seconds run from
/// the last win to this one, so they hold the screens between missions and every retry; the play seconds are those
/// spent in a fight or a gadget room alone.
/// </summary>
internal sealed class MissionLog
{
    private int missions;
    private double startedAt;
    private double damageBefore;
    private int deathsBefore;
    private double playSeconds;

    public void Observe(PlaySummary summary)
    {
        if (The.gameLogic.Exists() && The.gameLogic!.currentGameState == GameLogic.GameState.Gameplay) playSeconds += PlayClock.FrameSeconds;
        if (summary.Missions <= missions) return;
        missions = summary.Missions;
        double wallet = Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars);
        Console.Error.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "mission {0}: {{\"mission\":{0},\"seconds\":{1:0},\"damage\":{2:0},\"deaths\":{3},\"wallet\":{4:0},\"play\":{5:0}}}",
            missions, summary.GameSeconds - startedAt, summary.DamageTaken - damageBefore, summary.Deaths - deathsBefore, wallet,
            playSeconds));
        playSeconds = 0;
        startedAt = summary.GameSeconds;
        damageBefore = summary.DamageTaken;
        deathsBefore = summary.Deaths;
    }
}
