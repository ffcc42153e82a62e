using System.Globalization;

namespace Ravelin.Playtest.Play;

/// <summary>
/// One line on the error stream each time a mission is won: how long it took, the damage and deaths it cost, and the
/// money the player then has, so that a long run shows its difficulty curve mission by mission.
/// </summary>
internal sealed class MissionLog
{
    private int missions;
    private double startedAt;
    private double damageBefore;
    private int deathsBefore;

    public void Observe(PlaySummary summary)
    {
        if (summary.Missions <= missions) return;
        missions = summary.Missions;
        double wallet = Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars);
        Console.Error.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "mission {0}: {{\"mission\":{0},\"seconds\":{1:0},\"damage\":{2:0},\"deaths\":{3},\"wallet\":{4:0}}}",
            missions, summary.GameSeconds - startedAt, summary.DamageTaken - damageBefore, summary.Deaths - deathsBefore, wallet));
        startedAt = summary.GameSeconds;
        damageBefore = summary.DamageTaken;
        deathsBefore = summary.Deaths;
    }
}
