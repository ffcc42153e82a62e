namespace Ravelin.Foundation;

/// <summary>
/// One of the kit's own ads: a card over everything that halts play and takes every tap while it shows. A rewarded
/// card counts down <see cref="RewardSeconds"/> of real time and earns its reward only when closed after that; an
/// interstitial can be closed at once. Either calls its caller back exactly once, paused game or not.
/// Play stays halted while the card shows even when the game sets the time scale meanwhile (leaving the pause
/// screen does so under its interstitial); the last scale the game set is the one the close puts back.
/// </summary>
public sealed class AdCard : Component
{
    public const float RewardSeconds = 3f;

    public AdKind kind;
    /// <summary>The bar that fills as the countdown runs.</summary>
    public Image? progress;
    public Label? countdown;
    public Button? collect;

    private Action<bool>? onClosed;
    private float shownAt;
    private float scaleAfter = 1f;
    private bool closed;

    /// <summary>True once a rewarded card has counted down; an interstitial earns nothing.</summary>
    public bool Earned => kind == AdKind.Rewarded && SecondsLeft <= 0f;

    public bool IsClosed => closed;

    private float SecondsLeft => RewardSeconds - (Time.RealElapsed - shownAt);

    /// <summary>Shows a card of the kind under <paramref name="parent"/> and halts play until it closes.</summary>
    public static AdCard Show(Node parent, AdKind kind, Action<bool> onClosed)
    {
        Node overlay = AdCardLayout.Build(kind);
        AdCard card = overlay.GetComponent<AdCard>()!;
        card.onClosed = onClosed;
        card.shownAt = Time.RealElapsed;
        card.scaleAfter = Time.Scale;
        Time.Scale = 0f;
        parent.Add(overlay);
        card.Refresh();
        card.Run(card.HoldPlay());
        return card;
    }

    public void Close()
    {
        if (closed) return;
        closed = true;
        bool earned = Earned;
        TakeTimeScale();
        Time.Scale = scaleAfter;
        Objects.Destroy(Node);
        Action<bool>? callback = onClosed;
        onClosed = null;
        try
        {
            callback?.Invoke(earned);
        }
        catch (Exception e)
        {
            Log.Exception(e, "The callback of an ad");
        }
    }

    protected override void OnUpdate() => Refresh();

    /// <summary>Takes the time scale back at the end of every frame, so the next frame's clock stands still.</summary>
    private IEnumerator<Wait> HoldPlay()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (closed) yield break;
            TakeTimeScale();
        }
    }

    private void TakeTimeScale()
    {
        if (Time.Scale == 0f) return;
        scaleAfter = Time.Scale;
        Time.Scale = 0f;
    }

    private void Refresh()
    {
        if (kind != AdKind.Rewarded) return;
        float left = MathF.Max(0f, SecondsLeft);
        if (progress is not null) progress.fillAmount = 1f - left / RewardSeconds;
        if (countdown is not null)
            countdown.text = left > 0f
                ? KitTexts.Get(KitTexts.RewardedWait, ((int)MathF.Ceiling(left)).ToString(System.Globalization.CultureInfo.InvariantCulture))
                : KitTexts.Get(KitTexts.RewardedReady);
        if (collect is not null) collect.Node.Active = left <= 0f;
    }
}
