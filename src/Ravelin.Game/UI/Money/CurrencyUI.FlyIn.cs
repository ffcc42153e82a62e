/*
 * Turns a payout into coins that fly to the money counter, and credits the wallet as they land.
 * PlayCurrencyAnimation splits the amount into single coins and a rest, books both in owed, and
 * starts a routine on the host for each. A coin goes through FlyCoin, which waits for Burst and
 * then Flight, while PayRest only waits. Both end in Pay, which takes the amount off owed and adds
 * it to the wallet, so an Owe needs a Pay with the same currency, amount and saveValue.
 */
namespace Ravelin.UI;

public sealed partial class CurrencyUI
{
    public const float RestFirstWaitSeconds = 0.3f;
    public const float RestSecondWaitSeconds = 0.7f;
    public const float TakeOffSeconds = 0.1f;
    public const float CoinGapSeconds = 0.02f;

    /// <summary>Seconds of flight per canvas unit, at unit speed.</summary>
    private const float FlightSecondsPerUnit = 0.0008f;

    /// <summary>The bends of a flight are shares of this many canvas units.</summary>
    private const float BendUnits = 800f;

    /// <summary>Coins scatter cosmetically; their own generator leaves the game's draws alone.</summary>
    private static RandomStream coinRandom = RandomStream.FromSeed(5114);

    /// <summary>
    /// Pays <paramref name="value"/> by flying up to <paramref name="maxObjects"/> coins, one dollar each, from
    /// <paramref name="startPoint"/> into the counter, and the rest in one step a second later. Without
    /// <paramref name="saveValue"/> it is only a show: the wallet is left alone.
    /// </summary>
    public void PlayCurrencyAnimation(Var.CurrencyType currencyType, int value, Node startPoint, bool worldSpace,
        int maxObjects, bool saveValue)
    {
        if (The.gameUI.Exists()) The.gameUI.UnhideCurrency();
        else Show();
        // The inner Max keeps the upper bound from falling below zero, which Clamp would throw on.
        // With a value of 50 and 20 objects, 20 coins fly and a rest of 30 is paid in one step; a
        // value of zero or less gives no coins and no rest.
        int coins = Math.Clamp(value, 0, Math.Max(0, maxObjects));
        Audio.PlayClip(The.resources?.sounds.currencyExplosionEffect, 1f, 1f, false);
        if (Host is not { } host) return;
        int rest = value - coins;
        if (rest >= 1)
        {
            // Booked before the routine starts, so owed already holds the full sum while the
            // payments are still waiting.
            Owe(currencyType, rest, saveValue);
            host.Run(PayRest(currencyType, rest, saveValue));
        }
        for (int i = 0; i < coins; i++)
        {
            Owe(currencyType, 1, saveValue);
            host.Run(FlyCoin(currencyType, i, startPoint, worldSpace, saveValue));
        }
    }

    private IEnumerator<Wait> PayRest(Var.CurrencyType currencyType, int rest, bool saveValue)
    {
        yield return Wait.RealSeconds(RestFirstWaitSeconds);
        yield return Wait.RealSeconds(RestSecondWaitSeconds);
        Pay(currencyType, rest, saveValue);
    }

    private IEnumerator<Wait> FlyCoin(Var.CurrencyType currencyType, int index, Node startPoint, bool worldSpace,
        bool saveValue)
    {
        yield return Wait.RealSeconds(TakeOffSeconds);
        // Spaces the coins out by index: coin 0 leaves after 0.1 seconds, coin 10 after 0.3.
        yield return Wait.RealSeconds(CoinGapSeconds * index);
        // The routine runs on the host, so the counter may be gone after a wait; the coin then
        // ends unpaid and its dollar stays in owed.
        if (!this.Exists()) yield break;
        PlayWithCooldown(The.resources?.sounds.currencyStartFlying, ref NEXT_FLY_SOUND_TIME, FLY_SOUND_COOLDOWN);
        // Without a coin to show, the dollar still comes: a missing picture must not cost the player money.
        if (CoinCanvas() is { } canvas && The.resources?.templates.UICoin is { } template && startPoint.Exists())
        {
            Node coin = Objects.Instantiate(template, canvas);
            Vector3 start = canvas.InverseTransformPoint(startPoint.Position);
            Vector3 burstTo;
            if (worldSpace)
            {
                Vector2 seen = Canvas.WorldToCanvas(startPoint.Position);
                // A start in the world is projected onto the canvas, replacing the point computed
                // above. Depth falls by 5 per coin from -80, so coin 4 starts at -100 and the
                // coins do not share one plane.
                start = new Vector3(seen, MathF.Min(-80f, -5f * index - 80f));
                burstTo = start + new Vector3(coinRandom.Range(-200, 200), coinRandom.Range(-200, 200), 0f);
            }
            else burstTo = start + new Vector3(coinRandom.Range(-100, 100), coinRandom.Range(-100, 100), coinRandom.Range(-500, 0));
            coin.LocalPosition = start;
            coin.LocalRotation = Quaternion.Identity;
            yield return Wait.For(Burst(coin, start, burstTo));
            if (coin.Exists() && this.Exists()) yield return Wait.For(Flight(coin, canvas));
            if (coin.Exists()) Objects.Destroy(coin);
            if (!this.Exists()) yield break;
        }
        PlayWithCooldown(The.resources?.sounds.currencyCount, ref NEXT_COUNT_SOUND_TIME, COUNT_SOUND_COOLDOWN);
        CurrencyPop(currencyType, 1);
        Pay(currencyType, 1, saveValue);
    }

    private IEnumerator<Wait> Burst(Node coin, Vector3 from, Vector3 to)
    {
        float duration = coinRandom.Range(0.1f, 0.2f);
        for (float t = 0f; t < 1f && coin.Exists();)
        {
            // Capped at 1, so the last step evaluates the curves exactly at their end even after a
            // long frame.
            t = MathF.Min(1f, t + Time.Delta / duration);
            coin.LocalPosition = Vectors.LerpUnclamped(from, to, currencyExplosionAnimationCurve.Evaluate(t));
            coin.LocalScale = new Vector3(currencyScaleCurve.Evaluate(t));
            yield return Wait.Frame;
        }
    }

    /// <summary>An arc into the counter, bent to a side picked at random, quicker over shorter ways.</summary>
    private IEnumerator<Wait> Flight(Node coin, Node canvas)
    {
        Vector3 from = coin.LocalPosition;
        // Without a counter coin to aim at, the target is the start itself, which makes the
        // distance and the duration zero.
        Vector3 to = coinTransform.Exists() ? canvas.InverseTransformPoint(coinTransform.Position) : from;
        float speed = coinRandom.Range(1.5f, 2.25f);
        // A way of 1000 units at speed 2 takes 1000 / 2 * 0.0008 = 0.4 seconds.
        float duration = Vector3.Distance(from, to) / speed * FlightSecondsPerUnit;
        float side = coinRandom.NextFloat01() < 0.5f ? 1f : -1f, upDown = coinRandom.NextFloat01() < 0.5f ? 1f : -1f;
        float bendX = coinRandom.Range(0.1f, 0.25f) * BendUnits, bendY = coinRandom.Range(0.05f, 0.1f) * BendUnits;
        // The sideways bend is 80 to 200 units whatever the distance; the vertical one, 40 to 80,
        // is scaled by the duration and so shrinks on short flights.
        var bend = new Vector3(side * bendX, upDown * bendY * duration, 0f);
        for (float t = 0f; t < 1f && coin.Exists();)
        {
            // A zero duration finishes in one step instead of dividing by zero.
            t = duration <= 0f ? 1f : MathF.Min(1f, t + Time.Delta / duration);
            // The sine is zero at both ends of the flight and largest halfway, so the bend shifts
            // neither the start nor the landing point.
            coin.LocalPosition = Vectors.LerpUnclamped(from, to, currencyFlyAnimationCurve.Evaluate(t)) + bend * MathF.Sin(MathF.PI * t);
            yield return Wait.Frame;
        }
    }

    private void Owe(Var.CurrencyType currencyType, double amount, bool saveValue)
    {
        if (!saveValue) return;
        owed[currencyType] = owed.GetValueOrDefault(currencyType) + amount;
    }

    private void Pay(Var.CurrencyType currencyType, double amount, bool saveValue)
    {
        if (saveValue)
        {
            // Taken off owed before the wallet grows, so the same money is not counted in both.
            owed[currencyType] = owed.GetValueOrDefault(currencyType) - amount;
            if (Host is { } logic) logic.ModifyCurrency(currencyType, amount);
            else
            {
                // With no host to book the money, it goes straight into the save data and is
                // written at once.
                Var.gameSaveData.AddCurrency(currencyType, amount);
                Var.gameSaveData.Save();
            }
        }
        Refresh();
    }

    private static void PlayWithCooldown(AudioGroup? sound, ref float nextTime, float cooldown)
    {
        // The caller's next time is shared between coins, so a dense stream plays one sound per
        // cooldown and drops the others.
        if (Time.Elapsed < nextTime) return;
        Audio.PlayClip(sound, 1f, 1f, false);
        nextTime = Time.Elapsed + cooldown;
    }

    private static Node? CoinCanvas() =>
        The.gameUI.Exists() && The.gameUI.canvas.Exists() ? The.gameUI.canvas.Node : null;
}
