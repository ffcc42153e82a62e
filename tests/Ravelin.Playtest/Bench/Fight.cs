using System.Globalization;

namespace Ravelin.Playtest.Bench;

/// <summary>One fight of the campaign to measure: a mission, counted from 1, entered after some of its parts are won.</summary>
internal sealed record Fight(int Mission, int PartsWon)
{
    /// <summary>"15" for the start of mission 15, "15.2" for it after its first two parts.</summary>
    public static Fight? Parse(string text)
    {
        string[] numbers = text.Split('.');
        if (numbers.Length > 2 || !Whole(numbers[0], out int mission) || mission < 1) return null;
        int parts = 0;
        if (numbers.Length == 2 && (!Whole(numbers[1], out parts) || parts < 0)) return null;
        return new Fight(mission, parts);
    }

    /// <summary>A returning player's data folder at this fight, so that the game opens on the menu before it.</summary>
    public string PrepareFolder()
    {
        string data = Directory.CreateTempSubdirectory("ravelin-bench-").FullName;
        File.WriteAllText(Path.Combine(data, "SaveData.json"),
            $$$"""{"saveVersion":"0.2","levelPack":{"overallLevel":{{{Mission}}},"currentMission":{{{Mission - 1}}},"levelCompletedParts":{{{PartsWon}}}}}""");
        return data;
    }

    public override string ToString() => PartsWon == 0 ? $"mission {Mission}" : $"mission {Mission} after {PartsWon} parts";

    private static bool Whole(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
