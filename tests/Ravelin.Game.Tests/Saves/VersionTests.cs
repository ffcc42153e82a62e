/*
 * Pins how Var.SaveData splits a stored version into numbers and compares it with a constant, and
 * how both sides reject text that is not numeric.
 */
namespace Ravelin.Game.Tests.Saves;

public sealed class VersionTests
{
    /// <summary>
    /// Parts compare as numbers, so stored 0.10 is not below 0.4, since 10 exceeds 4. A version
    /// that runs out of parts is the smaller: 0.2 is below 0.2.1.
    /// </summary>
    [Theory]
    [InlineData("0.2", "", true, true)]
    [InlineData("0.2", "0", true, true)]
    [InlineData("0.2", "0.1", true, false)]
    [InlineData("0.2", "0.2", false, true)]
    [InlineData("0.2", "0.3", false, true)]
    [InlineData("0.2", "1.0", false, false)]
    [InlineData("0.2", "0.2.5", false, true)]
    [InlineData("0.2.1", "0.2", true, true)]
    [InlineData("0.4", "0.10", false, true)]
    [InlineData("", "0.1", false, true)]
    public void Stored_versions_compare_with_the_constant(string constant, string stored, bool smaller, bool smallerEquals)
    {
        List<int> numbers = Var.SaveData.SplitSaveVersion(stored);
        Assert.Equal(smaller, Var.SaveData.VersionSmallerThan(constant, numbers));
        Assert.Equal(smallerEquals, Var.SaveData.VersionSmallerEqualsThan(constant, numbers));
    }

    /// <summary>
    /// The last row has only digits but exceeds the range of int.
    /// </summary>
    [Theory]
    [InlineData("0.x")]
    [InlineData("0..2")]
    [InlineData("v1")]
    [InlineData("99999999999")]
    public void A_stored_version_that_is_not_numbers_fails_with_its_text(string stored)
    {
        var e = Assert.Throws<FormatException>(() => Var.SaveData.SplitSaveVersion(stored));
        Assert.Equal("Invalid Save Version, cannot parse", e.Message);
        // The list is valid here, so the failure comes from the constant and carries its own
        // message.
        e = Assert.Throws<FormatException>(() => Var.SaveData.VersionSmallerThan(stored, [0]));
        Assert.Equal("Invalid Game Version, cannot parse", e.Message);
    }
}
