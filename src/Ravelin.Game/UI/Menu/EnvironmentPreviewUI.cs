using System.Globalization;

namespace Ravelin.UI;

/// <summary>
/// The main menu's card of the coming mission: its name and number over the preview of its place, the pictures of
/// the missions either side on a film strip, and on a level group's last mission the boss that waits there, with
/// its portrait, its figure and the kind of machine it comes in.
/// </summary>
public sealed partial class EnvironmentPreviewUI : Component
{
    /// <summary>Game seconds after the card shows before the preview and the boss stand still.</summary>
    public const float FreezeDelaySeconds = 0.2f;

    public required Animator animator;

    /// <summary>The tint of a side picture with nothing to show, and of one that is not the coming mission.</summary>
    public Color emptyFilmColor = new(0.27f, 0.35f, 0.54f, 1f);

    public Color unavailableFilmColor = new(0.75f, 0.78f, 0.85f, 1f);

    public Image? prevEnvPreview;
    public Image? nextEnvPreview;

    /// <summary>The boss block; hidden unless the mission is its group's last.</summary>
    public Node? bossInfo;

    public Image? bossIcon;

    /// <summary>Where the icon of the boss's machine shows.</summary>
    public Image[] bossTypeIcons = [];

    public TypeIcons typeIcons = new();

    /// <summary>Where the boss's figure stands.</summary>
    public Node? modelHolder;

    public Label? missionNameText;
    public Label? missionNumber;
    public Label? missionNumberSmall;

    public PawnSkin? bossSkin { get; private set; }

    public bool setuped { get; private set; }

    private Routine? freezeRoutine;

    /// <summary>The pictures of the kinds of machine a boss comes in; also read by the boss intro.</summary>
    public sealed class TypeIcons
    {
        public Sprite? onFoot;
        public Sprite? ground;
        public Sprite? water;
        public Sprite? air;
    }

    private static Var.LevelPack LevelPack => Var.gameSaveData.levelPack;

    /// <summary>Fills the card for the saved place in the campaign.</summary>
    public void Setup()
    {
        Var.LevelPack pack = LevelPack;
        int number = pack.overallLevel + 1;
        if (missionNameText is not null && The.gameLogic?.mission?.levelData is { } data)
            missionNameText.text = ZinKitLocalizedText.GetLocalizedValue(data.title);
        if (missionNumber is not null)
            missionNumber.text = ZinKitLocalizedText.GetLocalizedValue("missionX", number.ToString(CultureInfo.InvariantCulture));
        if (missionNumberSmall is not null) missionNumberSmall.text = number.ToString("D3", CultureInfo.InvariantCulture);
        if (bossInfo is not null) bossInfo.Active = false;
        int missions = The.gameLogic?.levelBosses.Length ?? 0;
        if (pack.currentMission + 1 == missions) SetupBossInfo(pack);
        else SetupNextEnvPreview(pack);
        SetupPreviousEnvPreview(pack);
        TintFilm(prevEnvPreview);
        TintFilm(nextEnvPreview);
        setuped = true;
    }

    public void SetupNextEnvPreview(Var.LevelPack levelPack) =>
        ShowPicture(nextEnvPreview, levelPack.currentMission + 1);

    public void SetupPreviousEnvPreview(Var.LevelPack levelPack)
    {
        if (levelPack.currentMission > 0) ShowPicture(prevEnvPreview, levelPack.currentMission - 1);
    }

    /// <summary>A mission without a picture leaves the frame as it was.</summary>
    private static void ShowPicture(Image? frame, int missionIndex)
    {
        if (frame is null || !The.world.Exists() || The.resources is not { } tables) return;
        Mission mission = The.world.GetCurrentMission(missionIndex);
        if (mission.levelData.LoadPicture(tables) is { } picture) frame.sprite = picture;
    }

    private void TintFilm(Image? frame)
    {
        if (frame is not null) frame.color = frame.sprite is not null ? unavailableFilmColor : emptyFilmColor;
    }

    /// <summary>Shows the card; a moment later its boss and the place's preview hold still, a picture.</summary>
    public void Show()
    {
        bossSkin?.PlayListen(Rng.Range(1, 3));
        animator.SetTrigger(AnimIds.Show);
        StopRoutine(freezeRoutine);
        freezeRoutine = Run(FreezeAfterShowing());
    }

    public void Hide() => animator.SetTrigger(AnimIds.Hide);

    private IEnumerator<Wait> FreezeAfterShowing()
    {
        yield return Wait.Seconds(FreezeDelaySeconds);
        if (bossSkin.Exists()) bossSkin.rig.animator.speed = 0f;
        if (The.world.Exists() && The.world.environmentPreviewController?.environmentPreview is { } preview && preview.Exists())
            preview.PauseAnimationsAndEffects();
        freezeRoutine = null;
    }
}
