namespace Ravelin.UI;

/// <summary>
/// The meter over an enemy that is calling an air strike: it fills over the alarm's length and pulses, and at the
/// alarm's end it may bring up the HUD's alarm banner. It sits a little higher than the health bar, above it.
/// </summary>
public sealed partial class AlarmBar : Component
{
    public const float Height = 1.25f;
    public const float GadgetRoomPlayerHeight = 1.1f;

    /// <summary>The meter closes on a falling body twice as fast as the health bar.</summary>
    private const int GlideSteps = 2;

    public Curve? appearCurve;
    public Curve? hideCurve;
    public Color enemyColor = UiPalette.Red;
    public Color playerColor = UiPalette.Green;
    public required Image alarmBarImage;
    public required UiBox rect;

    /// <summary>The alarm's end also shows the HUD's alarm banner.</summary>
    public bool showAlarmText = true;

    /// <summary>The meter fills with the alarm's progress.</summary>
    public bool showProgressBar = true;

    /// <summary>Plays the "Pulse" animation.</summary>
    public Animator? alarmBarAnimator;

    /// <summary>The alarm's length in seconds.</summary>
    public float maxValue = 1f;

    public Pawn? owner { get; set; }

    public Vector2 lastPosition { get; private set; } = new(float.NegativeInfinity);

    private Routine? fillRoutine;
    private Routine? scaleRoutine;

    public void Show()
    {
        Node.Active = true;
        RoutineExt.Stop(ref scaleRoutine, this);
        Node.LocalScale = Vector3.Zero;
        scaleRoutine = Run(MarkerMotion.Scale(Node, 1f, appearCurve, () => scaleRoutine = null));
    }

    public void Hide()
    {
        if (!Node.Active) return;
        RoutineExt.Stop(ref scaleRoutine, this);
        scaleRoutine = Run(MarkerMotion.Scale(Node, 0f, hideCurve, EndHiding));
    }

    public void RefreshValue(float value, bool animate)
    {
        float fill = Num.InverseLerp(0f, maxValue, value);
        if (!animate || !Node.ActiveInHierarchy)
        {
            alarmBarImage.fillAmount = fill;
            return;
        }
        RoutineExt.Stop(ref fillRoutine, this);
        fillRoutine = Run(MarkerMotion.Fill(alarmBarImage, fill, () => fillRoutine = null));
    }

    public void RefreshPosition(bool set)
    {
        if (owner is null) return;
        float height = MarkerMotion.IsPlayerInGadgetRoom(owner) ? GadgetRoomPlayerHeight : Height;
        lastPosition = MarkerMotion.CanvasPoint(rect, owner.GetCrosshairPoint() + new Vector3(0f, height, 0f), false);
        rect.Position = set || owner.Alive ? lastPosition : MarkerMotion.Glide(rect.Position, lastPosition, GlideSteps);
    }

    private void EndHiding()
    {
        scaleRoutine = null;
        Node.Active = false;
        if (owner is not Player && The.gameUI.Exists()) The.gameUI!.hud?.RemoveAlarmBar(this);
    }
}
