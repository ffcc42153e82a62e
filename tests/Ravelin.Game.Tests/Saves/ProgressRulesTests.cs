/*
 * Pins the rules that the progress record works out from its own fields: wallet sums, when offers
 * and the rating prompt are due, what advancing a level stores, and how dates become Unix seconds.
 * Rules that need only the record run on a bare Var.GameSaveData. Those that read
 * ZinKit.gameConfig or write to disk build a SavesApp first, because it puts fresh records in the
 * static fields and supplies a data folder.
 */
namespace Ravelin.Game.Tests.Saves;

public sealed class ProgressRulesTests
{
    private const Var.CurrencyType Dollars = Var.CurrencyType.Dollars;

    [Fact]
    public void The_wallet_adds_takes_by_size_and_reads_whole_amounts()
    {
        var progress = new Var.GameSaveData();
        Assert.Equal(0, progress.GetCurrency(Dollars));
        Assert.Equal(10, progress.AddCurrency(Dollars, 10));
        // The sign of the amount is ignored: taking -4 from 10 leaves 6. The balance has no floor,
        // so taking 20 from 6 gives -14.
        Assert.Equal(6, progress.TakeCurrency(Dollars, -4));
        Assert.Equal(-14, progress.TakeCurrency(Dollars, 20));
        // A new record already holds a Dollars entry, and the calls above change that one instead
        // of adding more.
        Assert.Single(progress.currency);

        progress.currency = [new Var.Currency(Dollars, 9.75)];
        Assert.Equal(9, progress.GetCurrency(Dollars));
        // This is 2^24 + 1, the first whole number a float cannot hold, so the amount read back is
        // one lower.
        progress.currency = [new Var.Currency(Dollars, 16_777_217)];
        Assert.Equal(16_777_216, progress.GetCurrency(Dollars));
    }

    [Fact]
    public void An_empty_wallet_gains_an_entry_when_read_or_added_to()
    {
        var progress = new Var.GameSaveData { currency = [] };
        Assert.Equal(0, progress.GetCurrency(Dollars));
        // Reading alone puts a zero entry into the list.
        Assert.Equal([new Var.Currency(Dollars, 0)], progress.currency);

        progress.currency = [];
        Assert.Equal(5, progress.AddCurrency(Dollars, 5));
        Assert.Equal([new Var.Currency(Dollars, 5)], progress.currency);
    }

    /// <summary>
    /// Each number is how many levels to skip before the next due one, and the last number repeats.
    /// With 2, 3, 2 the offer is due at 3, then 3 + 3 + 1 = 7, then 7 + 2 + 1 = 10, then every
    /// third level. Negative numbers count as zero, an empty rhythm acts like a single zero, and
    /// level 0 is not due. The int.MaxValue row shows that the sum must not wrap round into a
    /// match.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3, 2 }, new[] { 3, 7, 10, 13, 16, 19 }, new[] { 0, 1, 4, 11, 12, 14 })]
    [InlineData(new[] { 0 }, new[] { 1, 2, 3, 50 }, new[] { 0 })]
    [InlineData(new int[0], new[] { 1, 2, 3 }, new[] { 0 })]
    [InlineData(new[] { -5 }, new[] { 1, 2, 3 }, new[] { 0 })]
    [InlineData(new[] { 2, -3 }, new[] { 3, 4, 5 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { int.MaxValue, int.MaxValue }, new int[0], new[] { 0, 1, int.MaxValue })]
    public void The_skin_offer_comes_by_its_rhythm(int[] rhythm, int[] due, int[] notDue)
    {
        var progress = new Var.GameSaveData();
        foreach (int level in due)
        {
            progress.levelPack.overallLevel = level;
            Assert.True(progress.CanShowQuorinOffer(rhythm), $"due at {level}");
        }
        foreach (int level in notDue)
        {
            progress.levelPack.overallLevel = level;
            Assert.False(progress.CanShowQuorinOffer(rhythm), $"not due at {level}");
        }
    }

    /// <summary>
    /// The switch, a level above 0 and zero completed parts must all hold; each false row breaks
    /// just one of them.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(1, 0, 0, false)]
    [InlineData(1, 1, 1, false)]
    [InlineData(0, 3, 0, false)]
    public void The_gadget_offer_before_a_mission_opens_only_at_a_mission_start(int remoteSwitch, int level, int parts, bool offered)
    {
        using var app = new SavesApp();
        ZinKit.gameConfig.offerGadgetBeforeMission = remoteSwitch;
        Var.gameSaveData.levelPack = new Var.LevelPack { overallLevel = level, levelCompletedParts = parts };
        Assert.Equal(offered, Var.gameSaveData.GetCanOfferGadgetBeforeMission());
    }

    [Fact]
    public void Rate_us_is_due_from_the_remote_level_until_it_has_been_shown()
    {
        using var app = new SavesApp();
        Var.GameSaveData progress = Var.gameSaveData;
        Assert.False(progress.ShouldShowRateUs());
        progress.AdvanceLevel();
        Assert.True(progress.ShouldShowRateUs());
        progress.showedRateUs = true;
        Assert.False(progress.ShouldShowRateUs());
        // With the shown mark cleared again, only level 1 being below the remote level 3 can make
        // the answer false.
        progress.showedRateUs = false;
        ZinKit.gameConfig.rate_us_after_level = 3;
        Assert.False(progress.ShouldShowRateUs());
    }

    [Fact]
    public void Advancing_a_level_ends_the_revive_and_saves()
    {
        using var app = new SavesApp();
        Var.gameSaveData.playerRevivedInThisMission = true;
        Var.gameSaveData.AdvanceLevel();
        // An empty record takes over, so the values below can only come from the file AdvanceLevel
        // wrote.
        Var.gameSaveData = new Var.GameSaveData();
        Var.gameSaveData.Load();
        Assert.Equal(1, Var.gameSaveData.levelPack.overallLevel);
        Assert.False(Var.gameSaveData.playerRevivedInThisMission);
    }

    /// <summary>
    /// The 1969 row is half a second before the epoch: -0.5 becomes 0, where rounding down would
    /// give -1.
    /// </summary>
    [Theory]
    [InlineData(1970, 1, 1, 0, 0)]
    [InlineData(1970, 1, 1, 1_900, 1)]
    [InlineData(1969, 12, 31, 86_399_500, 0)]
    [InlineData(2026, 12, 29, 0, 1_798_502_400)]
    public void Unix_seconds_drop_the_fraction_toward_zero(int year, int month, int day, int milliseconds, int seconds)
    {
        // The kind must not matter: the clock reading is taken as it stands, with no time zone
        // shift.
        foreach (DateTimeKind kind in new[] { DateTimeKind.Utc, DateTimeKind.Local, DateTimeKind.Unspecified })
        {
            DateTime date = new DateTime(year, month, day, 0, 0, 0, kind).AddMilliseconds(milliseconds);
            Assert.Equal(seconds, date.ToUnixTimeSeconds());
        }
    }
}
