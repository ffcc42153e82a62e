/*
 * Checks how CurrencyUI pays out dollars: coin by coin as they arrive, then the remainder in one
 * step, or all of it when the scene is torn down early. The balance is read from Var.gameSaveData,
 * which ScreensApp replaces for each test, so it starts at zero.
 */
namespace Ravelin.Game.Tests.Screens;

public sealed class MoneyCounterTests
{
    private static double Dollars => Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars);

    /// <summary>
    /// Of 100 dollars at most 40 may arrive by coin, leaving at least 60 for the single step; 25
    /// may all come by coin. With saveValue false the balance stays at 0.
    /// </summary>
    [Theory]
    [InlineData(25, true, 25, 25)]
    [InlineData(100, true, 40, 100)]
    [InlineData(0, true, 0, 0)]
    [InlineData(100, false, 0, 0)]
    public void Coins_pay_a_dollar_each_on_arrival_and_the_rest_comes_in_one_step_a_second_after_the_start(
        int value, bool saveValue, int mostBeforeRest, int total)
    {
        using var app = new ScreensApp();
        CurrencyUI counter = app.UI.currency!;
        counter.Hide(false);
        counter.PlayCurrencyAnimation(Var.CurrencyType.Dollars, value, app.Strip.Node, false, 40, saveValue);
        Assert.True(counter.Node.Active);
        // Stops just short of one second, so only arrived coins can have paid by now.
        app.Run(0.98f);
        Assert.InRange(Dollars, 0, mostBeforeRest);
        app.Run(1.5f);
        Assert.Equal(total, Dollars);
        Assert.Equal(total.ToString(), counter.text!.text);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Money_still_flying_when_the_scene_goes_is_paid_and_saved()
    {
        using var app = new ScreensApp();
        app.UI.currency!.PlayCurrencyAnimation(Var.CurrencyType.Dollars, 100, app.Strip.Node, false, 40, true);
        app.Run(0.4f);
        Assert.True(Dollars < 100);
        SceneManager.Reload();
        app.Frame();
        Assert.Equal(100, Dollars);
        // A new save object loaded from storage proves that the money was written and not just
        // added in memory.
        Var.gameSaveData = new Var.GameSaveData();
        Var.gameSaveData.Load();
        Assert.Equal(100, Dollars);
    }

    [Fact]
    public void Arrivals_in_a_row_grow_the_number_to_half_as_big_again_and_it_settles_after()
    {
        using var app = new ScreensApp();
        CurrencyUI counter = app.UI.currency!;
        Node number = counter.text!.Node;
        // Each pop lands before the number has settled, so the growth adds up to 1.5. It is back
        // at 1 about 0.22 s after the last pop.
        for (int i = 0; i < 6; i++)
        {
            counter.CurrencyPop(Var.CurrencyType.Dollars, 1);
            app.Run(0.1f);
        }
        Assert.Equal(1.5f, number.LocalScale.X, 0.01f);
        app.Run(0.12f);
        Assert.Equal(1f, number.LocalScale.X, 0.01f);
    }
}
