namespace Ravelin.Engine.Cameras;

/// <summary>A blend for switches between two cameras named by their nodes; <see cref="CameraBlendList.Any"/> matches every camera.</summary>
public sealed class CameraBlendRule
{
    public string from = CameraBlendList.Any;
    public string to = CameraBlendList.Any;
    public CameraBlend blend = new(BlendStyle.EaseInOut, 1f);
}

/// <summary>
/// Blends chosen by camera names, overriding the brain's default. Rules are shared, so the game may retime one at
/// run time (a flight that sets its own blend-in) and every brain that uses the list sees it.
/// </summary>
public sealed class CameraBlendList : IAsset
{
    /// <summary>The wildcard name.</summary>
    public const string Any = "*";

    public string Name = "Blends";
    public List<CameraBlendRule> rules = [];

    /// <summary>
    /// The first rule naming both cameras, else the first from any camera to this one, else from this one to any;
    /// none when nothing matches.
    /// </summary>
    public CameraBlendRule? Find(string from, string to)
    {
        CameraBlendRule? toThis = null, fromThis = null;
        for (int i = 0; i < rules.Count; i++)
        {
            CameraBlendRule rule = rules[i];
            bool fromMatches = rule.from == from, toMatches = rule.to == to;
            if (fromMatches && toMatches) return rule;
            if (toMatches && rule.from == Any) toThis ??= rule;
            else if (fromMatches && rule.to == Any) fromThis ??= rule;
        }
        return toThis ?? fromThis ?? FindAnyToAny();
    }

    private CameraBlendRule? FindAnyToAny()
    {
        for (int i = 0; i < rules.Count; i++)
            if (rules[i].from == Any && rules[i].to == Any) return rules[i];
        return null;
    }
}
