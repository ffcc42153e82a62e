/*
 * Record types that the JSON tests write and read, covering each kind of field the serializer must
 * take or leave out. Many defaults are neither zero nor empty, so a test can tell a field that was
 * left alone from one that was read as nothing.
 */
namespace Ravelin.Engine.Tests.Storage;

// Shaped like the game's save records: plain classes of public fields, a base class, nested records, lists, enums.
#pragma warning disable CS0169, CS0414, IDE0044, IDE0051 // fields that only the serializer sees

public enum Coin { Gold = 0, Gems = 3 }

public class Versioned
{
    public string version = "";
}

public class Place
{
    public int level;
    public int part;
}

public class Purse
{
    public Coin kind = Coin.Gems;
    public double amount = 10;
}

public struct Spot
{
    public Vector3 at;
    public bool open;
}

public class Progress : Versioned
{
    public Place place = new();
    /// <summary>
    /// This entry differs from a new Purse (Gems, 10), which shows whose defaults a listed record
    /// starts from.
    /// </summary>
    public List<Purse> purses = [new Purse { kind = Coin.Gold, amount = 0 }];
    public List<string> carried = ["Pistol"];
    public float health = 100f;
    public long since = -1;
    public bool seen;
    public int[] rhythm = [2, 3, 2];
    public string? note = "hi";
    public Spot spot;
    public List<List<int>> grid = [];
    /// <summary>
    /// Public but left out of the JSON, while the private field marked Authored below is included.
    /// </summary>
    [Runtime] public int scratch = 7;
    [Authored] private int kept = 9;
    private int hidden = 5;
    public readonly int fixedValue = 1;
    public Node? node;
    public Action? callback;
    public Dictionary<string, int> table = [];

    /// <summary>
    /// Lets the tests see the private field; properties themselves are not written.
    /// </summary>
    public int Kept => kept;

    public int Hidden => hidden;
}
