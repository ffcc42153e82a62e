namespace Ravelin.Foundation;

public static partial class Var
{
    /// <summary>The kinds of money; play knows only dollars.</summary>
    public enum CurrencyType
    {
        Dollars = 0,
    }

    /// <summary>One entry of the wallet, and the price of a skin.</summary>
    public struct Currency
    {
        public CurrencyType currencyType;
        public double amount;

        public Currency(CurrencyType currencyType, double amount)
        {
            this.currencyType = currencyType;
            this.amount = amount;
        }
    }
}
