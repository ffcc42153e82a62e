using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.Content.Screens;

/// <summary>
/// The money counter in the top right corner: a banknote, as every price in the game shows, into which the fly-ins
/// land, and the amount.
/// </summary>
internal static class MoneyCounterNodes
{
    private static readonly Vector2 Size = new(400f, 120f);

    public static CurrencyUI Build(Node frame)
    {
        Node counter = frame.AddBox("Money Counter", Anchor.TopRight, new Vector2(-40f, -55f), Size).Node;
        counter.AddComponent(new UiGroup { blocksRaycasts = false });
        (_, Image coin, Label amount) = ScreenWidgets.CounterPlate(counter, Icons.Money, Color.White, 110f, 240f);
        coin.preserveAspect = true;
        // The counter moves on while the game's clock is stopped.
        Animator animator = counter.AddComponent(new Animator { Controller = ScreenClips.Counter("Plate"), realTime = true });
        return counter.AddComponent(new CurrencyUI
        {
            animator = animator,
            text = amount,
            coinTransform = coin.Node,
            currencyExplosionAnimationCurve = new Curve(new CurveKey(0f, 0f, OutTangent: 2.2f), new CurveKey(1f, 1f)),
            currencyScaleCurve = Curve.Smooth((0f, 0.4f), (0.6f, 1.25f), (1f, 1f)),
            currencyFlyAnimationCurve = Curves.easeIn,
        });
    }
}
