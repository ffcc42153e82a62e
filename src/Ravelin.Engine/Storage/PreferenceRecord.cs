namespace Ravelin.Engine.Storage;

/// <summary>The preferences as written: a list of keyed whole numbers.</summary>
internal sealed class PreferenceRecord
{
    public List<Preference> ints = [];
}

internal sealed class Preference
{
    public string key = "";
    public int value;
}
