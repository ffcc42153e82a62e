namespace Ravelin.Foundation;

/// <summary>Keeps remote values that would harm the game out of the record.</summary>
public static class RemoteValidation
{
    /// <summary>
    /// A negative case price would pay the player for opening a case, so it is taken as its size; the smallest
    /// integer, which has no positive twin, becomes the largest.
    /// </summary>
    public static void ValidateRemotes(ZinKitGameConfig config) => config.shopCasePrice = SaturatingAbs(config.shopCasePrice);

    public static int SaturatingAbs(int value) => value == int.MinValue ? int.MaxValue : Math.Abs(value);
}
