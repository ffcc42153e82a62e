namespace Ravelin.Foundation;

/// <summary>
/// The interstitial gates from the remote configuration, which every interstitial passes first. A placement with no
/// gate always passes; otherwise its first gate decides.
/// </summary>
public sealed class InterstitialDependenceJson
{
    public List<InterstisialDependenceData> interstisialDependenceDatas = [];

    /// <summary>The gates in force: empty until start-up reads them from the configuration.</summary>
    public static InterstitialDependenceJson gates = new();

    /// <summary>May the placement <paramref name="id"/> show at overall level <paramref name="level"/>, by the gates in force.</summary>
    public static bool CheckInterstisial(string id, int level) => gates.Allows(id, level);

    public bool Allows(string id, int level)
    {
        foreach (InterstisialDependenceData gate in interstisialDependenceDatas)
            if (gate.interstisialID == id) return level >= gate.level;
        return true;
    }
}
