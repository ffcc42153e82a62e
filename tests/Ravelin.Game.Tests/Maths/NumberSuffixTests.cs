/*
 * Pins the text that MathExt.GetNumberWithSuffix makes of an amount, with most cases going through
 * the Text helper, which fixes one decimal and turns the decorations off.
 */
namespace Ravelin.Game.Tests.Maths;

public sealed class NumberSuffixTests
{
    /// <summary>
    /// Rounding down never overstates: 1,299 is 1.299K and shows 1.2K, and 999,999 stays 999K
    /// instead of becoming 1.0M. Amounts under a thousand have no decimal, negative ones show 0,
    /// and infinity gives 0.0.
    /// </summary>
    public static TheoryData<double, string> MoneyCounter => new()
    {
        { 55, "55" },
        { 100, "100" },
        { 101, "101" },
        { 999, "999" },
        { 1_299, "1.2K" },
        { 1_300, "1.3K" },
        { 15_999, "15.9K" },
        { 999_999, "999K" },
        { 1_000_000, "1.0M" },
        { 2_500_000_000, "2.5B" },
        { 2e12, "2.0T" },
        { 2e33, "2.0D" },
        { 2e36, "2.0UD" },
        { 2e63, "2.0V" },
        { 2e300, "2.0C" },
        { 0, "0" },
        { -5_000, "0" },
        { double.PositiveInfinity, "0.0" },
    };

    [Theory]
    [MemberData(nameof(MoneyCounter))]
    public void The_money_counter_rounds_down_to_one_decimal(double amount, string text) =>
        Assert.Equal(text, Text(amount, RoundingType.Down));

    /// <summary>
    /// Default goes to the nearest step, Up to the next one: 1.201K becomes 1.3K. Without a suffix
    /// the step is a whole number, so 55.2 becomes 56.
    /// </summary>
    [Theory]
    [InlineData(1_299, RoundingType.Default, "1.3K")]
    [InlineData(1_201, RoundingType.Up, "1.3K")]
    [InlineData(55.2, RoundingType.Up, "56")]
    [InlineData(12_345, RoundingType.Default, "12.3K")]
    public void Other_roundings(double amount, RoundingType rounding, string text) =>
        Assert.Equal(text, Text(amount, rounding));

    [Fact]
    public void Size_tag_space_and_small_suffixes_decorate_only_a_suffix()
    {
        Assert.Equal("1.50 <size=32>K</size>",
            MathExt.GetNumberWithSuffix(1_500, 2, true, 32, false, RoundingType.Down));
        Assert.Equal("2.0ud",
            MathExt.GetNumberWithSuffix(2e36, 1, false, MathExt.NoSuffixSize, true, RoundingType.Down));
        // Space and size are both asked for, but 42 has no suffix to carry them.
        Assert.Equal("42", MathExt.GetNumberWithSuffix(42, 1, true, 32, false, RoundingType.Down));
    }

    private static string Text(double amount, RoundingType rounding) =>
        MathExt.GetNumberWithSuffix(amount, 1, false, MathExt.NoSuffixSize, false, rounding);
}
