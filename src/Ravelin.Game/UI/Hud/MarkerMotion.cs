namespace Ravelin.UI;

/// <summary>
/// The motions shared by the world-anchored markers: the scale-in and scale-out, the short fill, and the glide that
/// lets a dead owner's marker follow its falling body smoothly.
/// </summary>
public static class MarkerMotion
{
    public const float ScaleSeconds = 0.3f;
    public const float FillSeconds = 0.1f;

    /// <summary>How fast a gliding marker closes on its target, per second.</summary>
    public const float GlideRate = 5f;

    /// <summary>Scales a marker from its scale now to an even factor along the curve, unclamped, then calls back.</summary>
    public static IEnumerator<Wait> Scale(Node marker, float factor, Curve? curve, Action ended)
    {
        Vector3 start = marker.LocalScale;
        var target = new Vector3(factor);
        for (float t = 0f; t < 1f;)
        {
            t += Time.Delta / ScaleSeconds;
            float along = curve?.Evaluate(t) ?? t;
            marker.LocalScale = start + (target - start) * along;
            yield return Wait.Frame;
        }
        ended();
    }

    /// <summary>Runs a bar's fill to a value, then calls back.</summary>
    public static IEnumerator<Wait> Fill(Image bar, float fill, Action ended)
    {
        float start = bar.fillAmount;
        for (float t = 0f; t < 1f;)
        {
            t += Time.Delta / FillSeconds;
            bar.fillAmount = Num.Lerp(start, fill, t);
            yield return Wait.Frame;
        }
        ended();
    }

    /// <summary>A step of the glide toward a target; more steps close in faster.</summary>
    public static Vector2 Glide(Vector2 current, Vector2 target, int steps)
    {
        float rate = Num.Clamp01(Time.Delta * GlideRate);
        for (int i = 0; i < steps; i++) current = Vector2.Lerp(current, target, rate);
        return current;
    }

    /// <summary>The canvas point over a world point, unclamped; the centre without a UI root.</summary>
    public static Vector2 CanvasPoint(UiBox rect, Vector3 world, bool clampInView)
    {
        if (!The.gameUI.Exists() || The.gameUI!.canvasRect is not { } canvas) return Vector2.Zero;
        return Foundation.Morvane.UI.UI.WorldToCanvas(rect, world, canvas, clampInView);
    }

    /// <summary>Whether the owner is the player's character standing in the gadget room, where markers sit lower.</summary>
    public static bool IsPlayerInGadgetRoom(object? owner) =>
        owner is Player && The.gameLogic.Exists() && The.gameLogic!.currentStage?.background is BackgroundGadgetGirl;
}
