/*
 * Animates the counter when money arrives: CurrencyPop starts a routine that scales the number up,
 * and Pop then runs itself again with zero growth to bring it back to scale 1.
 */
namespace Ravelin.UI;

public sealed partial class CurrencyUI
{
    public const float PopSeconds = 0.1f;
    public const float PopPerDollar = 0.1f;
    public const float LargestPop = 1.5f;

    /// <summary>Grows the number a little for each arrival, up to half as big again, and lets it settle after.</summary>
    public void CurrencyPop(Var.CurrencyType currencyType, int amount)
    {
        StopRoutine(currencyPopRoutine);
        currencyPopRoutine = null;
        if (Node.ActiveInHierarchy && text is not null) currencyPopRoutine = Run(Pop(text.Node, amount * PopPerDollar));
    }

    private IEnumerator<Wait> Pop(Node number, float growth)
    {
        float from = number.LocalScale.X;
        // Growth adds to the current scale: from 1, 3 dollars aim for 1.3, while 5 or more stop at
        // 1.5.
        float to = Num.Clamp(growth > 0f ? from + growth : 1f, 1f, LargestPop);
        for (float t = 0f; t < PopSeconds;)
        {
            yield return Wait.Frame;
            t += Time.Delta;
            number.LocalScale = new Vector3(Num.Lerp(from, to, MathF.Min(1f, t / PopSeconds)));
        }
        // Keeping the settling routine in the field lets the next arrival stop it.
        currencyPopRoutine = number.LocalScale.X > 1f ? Run(Pop(number, 0f)) : null;
    }
}
