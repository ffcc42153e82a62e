namespace Ravelin.UI;

/// <summary>
/// The strip of the mission's parts: one element a part, the boss last, coloured by the saved progress. The flow
/// shows it at a place of its choosing between stages and on the game-over screen; the first mission has none.
/// </summary>
public sealed partial class ProgressionUI : Component
{
    public const float ShortHideSeconds = 0.26f;
    public const float LongHideSeconds = 1f;

    /// <summary>Room around the elements on the background.</summary>
    public const float BackgroundMargin = 15f;

    public static readonly int HIDE_TRIGGER = Animator.Id("Hide");
    public static readonly int LONG_HIDE_TRIGGER = Animator.Id("LongHide");

    public Animator? animator;

    /// <summary>The parent of the elements, which lays them out.</summary>
    public UiBox? content;

    public UiBox? backgroundRectTransform;

    /// <summary>The background is never narrower than this.</summary>
    public float backgroundMinimalWidth = 372f;

    /// <summary>The holder of the element templates, switched off once the strip is built.</summary>
    public Node? templates;

    public StageProgressionElement? stageElementTemplate;
    public StageProgressionElement? gadgetRoomElementTemplate;
    public BossProgressionElement? bossElementTemplate;

    public bool opened { get; private set; }
    public bool progressionSet { get; private set; }
    public readonly List<ProgressionElement> progressionElements = [];

    private Routine? hideRoutine;
}
