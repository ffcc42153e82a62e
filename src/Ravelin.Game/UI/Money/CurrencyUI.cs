namespace Ravelin.UI;

/// <summary>
/// The money counter: the player's dollars, always read from the save, and the fly-in that pays rewards coin by
/// coin. Dollars still in flight when the scene goes are paid as it goes, so that a reload never loses them.
/// </summary>
public sealed partial class CurrencyUI : Component
{
    public const float COUNT_SOUND_COOLDOWN = 0.05f;
    public const float FLY_SOUND_COOLDOWN = 0.05f;

    /// <summary>Game seconds the closing animation plays before the counter switches off.</summary>
    public const float HideSeconds = 0.2f;

    private static readonly int CloseTrigger = Animator.Id("Close");

    /// <summary>Game-clock times before which no further arrival or take-off sound plays; shared by all coins.</summary>
    public static float NEXT_COUNT_SOUND_TIME;

    public static float NEXT_FLY_SOUND_TIME;

    /// <summary>Progress of a coin's burst out of its start point.</summary>
    public Curve currencyExplosionAnimationCurve = Curve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>A coin's scale during its burst.</summary>
    public Curve currencyScaleCurve = Curve.Constant(1f);

    /// <summary>Progress of a coin's flight into the counter.</summary>
    public Curve currencyFlyAnimationCurve = Curve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>The point of the counter the coins fly to.</summary>
    public Node? coinTransform;

    public Animator? animator;
    public Label? text;

    private Routine? currencyPopRoutine;
    private Routine? hideRoutine;

    /// <summary>Dollars of running fly-ins that are yet to be paid, by kind of money.</summary>
    private readonly Dictionary<Var.CurrencyType, double> owed = [];

    /// <summary>Shows the wallet's dollars: "57", "1.2K", "123K", "2.5M", always rounded down.</summary>
    public void Refresh()
    {
        if (text is null) return;
        double dollars = Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars);
        text.text = MathExt.GetNumberWithSuffix(dollars, 1, false, MathExt.NoSuffixSize, false, RoundingType.Down);
    }

    /// <summary>Shows the counter and plays its appearance again; a pending hide is called off.</summary>
    public void Show()
    {
        Node.Active = false;
        if (Host is { } host) RoutineExt.Stop(ref hideRoutine, host);
        hideRoutine = null;
        Node.Active = true;
    }

    public void Hide(bool animate)
    {
        if (!animate || animator is null || Host is not { } host)
        {
            Node.Active = false;
            return;
        }
        animator.SetTrigger(CloseTrigger);
        RoutineExt.Stop(ref hideRoutine, host);
        hideRoutine = host.Run(HideAfterClose());
    }

    private IEnumerator<Wait> HideAfterClose()
    {
        yield return Wait.Seconds(HideSeconds);
        if (this.Exists()) Node.Active = false;
        hideRoutine = null;
    }

    protected override void OnDestroyed() => PayWhatIsOwed();

    /// <summary>The fly-ins run on the game logic, which lives as long as the counter.</summary>
    private static GameLogic? Host => The.gameLogic.Exists() ? The.gameLogic : null;

    private void PayWhatIsOwed()
    {
        bool paid = false;
        foreach ((Var.CurrencyType type, double amount) in owed)
        {
            if (amount <= 0) continue;
            Var.gameSaveData.AddCurrency(type, amount);
            paid = true;
        }
        owed.Clear();
        if (paid) Var.gameSaveData.Save();
    }
}
