namespace Ravelin.Machines;

/// <summary>The part of opening a cabin that the chassis's built-in cabin and a cabin module share.</summary>
internal static class CabinOpening
{
    /// <summary>Switches the shield off after a moment, so that shots then reach the pilot.</summary>
    public static IEnumerator<Wait> DropShield(Collider? shield, float delay)
    {
        yield return Wait.Seconds(delay);
        if (shield.Exists()) shield!.Enabled = false;
    }
}
