namespace Ravelin.UI;

/// <summary>
/// The overlay of play, held by the UI root as its <c>hud</c>: it makes the markers over characters (health bars,
/// alarm meters, kill labels) and places them each frame, hands out cover buttons from a pool, shows the boss-battle
/// and alarm banners, and keeps the crosshair on its target while a shot forces it up.
/// </summary>
public sealed partial class HudUI : Component
{
    /// <summary>Game seconds a banner stays up.</summary>
    public const float BannerSeconds = 2.5f;

    /// <summary>Game seconds of a banner's "Hide" animation before its node goes off.</summary>
    public const float BannerHideSeconds = 0.35f;

    public required Crosshair crosshair;
    public required Node coverButtonsHost;
    public required CoverButton coverButtonTemplate;
    public required Animator bossBattleAnimator;
    public required Animator alarmAnimator;
    public required HealthBar healthBarTemplate;
    public required AlarmBar alarmBarTemplate;
    public required KillMoneyReward killMoneyRewardTemplate;

    /// <summary>The bars placed each frame: shown ones, and the player's own for good.</summary>
    public List<HealthBar> healthBars { get; } = [];

    public List<AlarmBar> alarmBars { get; } = [];

    /// <summary>Every kill label of the scene; they are never reused, and stay switched off once shown.</summary>
    public List<KillMoneyReward> killrewards { get; } = [];

    public List<CoverButton> coverButtons { get; } = [];

    protected override void OnCreate()
    {
        crosshair.Node.Active = false;
        healthBarTemplate.Node.Active = false;
        alarmBarTemplate.Node.Active = false;
        coverButtonTemplate.Node.Active = false;
        killMoneyRewardTemplate.Node.Active = false;
        bossBattleAnimator.Node.Active = false;
        alarmAnimator.Node.Active = false;
    }

    // Markers are placed after the camera has moved for the frame, so they sit still on what they follow.
    protected override void OnEnabled() => Run(PlaceMarkersEachFrame());

    public HealthBar CreateHealthBar(IDamageable owner)
    {
        HealthBar bar = Objects.Instantiate(healthBarTemplate, Node);
        bar.Node.Active = true;
        bar.owner = owner;
        bar.healthBarImage.color = owner is Player ? bar.playerColor : bar.enemyColor;
        healthBars.Add(bar);
        bar.RefreshValue(false);
        return bar;
    }

    public AlarmBar CreateAlarmBar(Pawn pawn)
    {
        AlarmBar bar = Objects.Instantiate(alarmBarTemplate, Node);
        bar.Node.Active = true;
        bar.owner = pawn;
        bar.alarmBarImage.color = pawn is Player ? bar.playerColor : bar.enemyColor;
        alarmBars.Add(bar);
        if (bar.showProgressBar) bar.RefreshValue(0f, false);
        return bar;
    }

    public void RemoveHealthBar(HealthBar bar) => healthBars.Remove(bar);

    public void RemoveAlarmBar(AlarmBar bar) => alarmBars.Remove(bar);

    public void ShowKillReward(Enemy enemy, int killReward)
    {
        KillMoneyReward label = Objects.Instantiate(killMoneyRewardTemplate, Node);
        killrewards.Add(label);
        label.Hide();
        label.ShowFor(enemy, killReward);
    }

    public void ShowBossBattleText() => Run(ShowBanner(bossBattleAnimator));

    public void ShowAlarmText()
    {
        alarmAnimator.Node.SetAsLastSibling();
        Run(ShowBanner(alarmAnimator));
    }

    public CoverButton CreateCoverButton(CoverPoint cover)
    {
        CoverButton? button = null;
        foreach (CoverButton pooled in coverButtons)
        {
            if (pooled.Exists() && !pooled.isInUse)
            {
                button = pooled;
                break;
            }
        }
        if (button is null)
        {
            button = Objects.Instantiate(coverButtonTemplate, coverButtonsHost);
            coverButtons.Add(button);
        }
        button.Setup(cover);
        return button;
    }

    private IEnumerator<Wait> PlaceMarkersEachFrame()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            PlaceMarkers();
        }
    }

    private void PlaceMarkers()
    {
        for (int i = 0; i < healthBars.Count; i++)
            if (healthBars[i].Exists() && healthBars[i].Node.Active) healthBars[i].RefreshPosition(false);
        for (int i = 0; i < killrewards.Count; i++)
            if (killrewards[i].Exists() && killrewards[i].Node.Active) killrewards[i].RefreshPosition(false);
        for (int i = 0; i < alarmBars.Count; i++)
            if (alarmBars[i].Exists() && alarmBars[i].Node.Active) alarmBars[i].RefreshPosition(false);
        if (crosshair.isForced) crosshair.UpdateCrosshair();
    }

    private static IEnumerator<Wait> ShowBanner(Animator banner)
    {
        banner.Node.Active = true;
        banner.SetTrigger(AnimIds.Show);
        yield return Wait.Seconds(BannerSeconds);
        banner.SetTrigger(AnimIds.Hide);
        yield return Wait.Seconds(BannerHideSeconds);
        banner.Node.Active = false;
    }
}
