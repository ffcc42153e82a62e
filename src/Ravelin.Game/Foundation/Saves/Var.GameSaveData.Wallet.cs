namespace Ravelin.Foundation;

public static partial class Var
{
    public sealed partial class GameSaveData
    {
        /// <summary>Adds <paramref name="amount"/> (which may be negative) to the first entry of its kind; no save.</summary>
        /// <returns>The new amount.</returns>
        public double AddCurrency(CurrencyType currencyType, double amount)
        {
            int index = IndexOf(currencyType);
            if (index < 0)
            {
                currency.Add(new Currency(currencyType, amount));
                return amount;
            }
            double sum = currency[index].amount + amount;
            currency[index] = new Currency(currencyType, sum);
            return sum;
        }

        /// <summary>Takes the size of <paramref name="amount"/>, whatever its sign; no save, and no floor: test first.</summary>
        /// <returns>The new amount.</returns>
        public double TakeCurrency(CurrencyType currencyType, double amount) =>
            AddCurrency(currencyType, -Math.Abs(amount));

        /// <summary>
        /// The whole amount of a kind, rounded down in single precision (exact up to 2^24). A wallet without the kind
        /// gains an empty entry for it.
        /// </summary>
        public double GetCurrency(CurrencyType currencyType)
        {
            int index = IndexOf(currencyType);
            if (index >= 0) return MathF.Floor((float)currency[index].amount);
            currency.Add(new Currency(currencyType, 0));
            return 0;
        }

        private int IndexOf(CurrencyType currencyType)
        {
            for (int i = 0; i < currency.Count; i++)
                if (currency[i].currencyType == currencyType) return i;
            return -1;
        }
    }
}
