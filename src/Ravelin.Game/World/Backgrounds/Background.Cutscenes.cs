using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.GameWorld;

public partial class Background
{
    /// <summary>How far the plan board rises when the briefing is over.</summary>
    private const float BoardRise = 1.75f;

    private const float BriefingTalk = 2f;
    private const float ExtraLookDelay = 0.1f;
    private const float AfterLooks = 0.2f;
    private const float AfterBoard = 0.3f;
    private const float AfterWalkOffs = 0.5f;
    private const float EscapeBeforeAlert = 1f;
    private const float EscapeAlert = 2f;
    private const float WalkOffDelay = 1f;
    private const float WalkOffStagger = 0.2f;
    private const float WalkOffLook = 0.3f;

    /// <summary>The intro camera starts behind and above the player's cover and sinks down onto it.</summary>
    private static readonly Vector3 introCameraStart = new(0f, 4f, -6f);

    private const float IntroCameraDuration = 5f;

    private bool raisedCutscene, raisedBackgroundCutscene;

    /// <summary>
    /// The boss briefs its men: it talks, looks up alarmed at the player, the plan board rises, the men leave one by one
    /// and the boss walks off. The game waits on the flags it raises.
    /// </summary>
    private IEnumerator<Wait> IntroCutscene()
    {
        SetCutscene(true);
        yield return Wait.Frame;
        if (!bossNpc.Exists() || !stage.Exists())
        {
            SetCutscene(false);
            yield break;
        }
        SetBackgroundCutscene(true);
        bossNpc.Setup(stage);
        GatherListeners();
        AnimatorOf(bossNpc)?.SetTrigger(TALK_TRIGGER);
        if (IntroCameraAllowed()) Run(IntroCameraSequence());
        // A gadget offer before the mission opens over the briefing; the boss holds his speech until it is closed.
        yield return Wait.While(() => GadgetSelectScreen.IsOfferOpen);
        yield return Wait.Seconds(BriefingTalk);
        AnimatorOf(bossNpc)?.SetTrigger(ALERT_TRIGGER);
        yield return Wait.For(ExtrasLookAtPlayer());
        yield return Wait.Seconds(AfterLooks);
        if (evilPlanBoard.Exists()) Run(MoveEvilPlanSequence());
        yield return Wait.Seconds(AfterBoard);
        for (int i = 0; i < enemyNpcs.Length; i++)
            if (IsAlive(enemyNpcs[i])) Run(MoveEnemyNpcOut(i));
        yield return Wait.Seconds(AfterWalkOffs);
        yield return Wait.For(bossNpc.GoToPosition(GetExitPathPoints(), 1f, false));
        bossNpc.Node.Active = false;
        SetCutscene(false);
        SetBackgroundCutscene(false);
    }

    /// <summary>The boss, caught at the end of the mission, takes fright and runs.</summary>
    private IEnumerator<Wait> BossEscapesCutscene()
    {
        bossEscapeCutscene = true;
        if (!bossNpc.Exists() || !stage.Exists())
        {
            bossEscapeCutscene = false;
            yield break;
        }
        bossNpc.Setup(stage);
        yield return Wait.Seconds(EscapeBeforeAlert);
        AnimatorOf(bossNpc)?.SetTrigger(ALERT_TRIGGER);
        yield return Wait.Seconds(EscapeAlert);
        yield return Wait.For(bossNpc.GoToPosition(GetExitPathPoints(), 1f, false));
        bossNpc.Node.Active = false;
        bossEscapeCutscene = false;
    }

    /// <summary>The men put their guns away and turn to listen, each in a pose of his own.</summary>
    private void GatherListeners()
    {
        for (int i = 0; i < enemyNpcs.Length; i++)
        {
            EnemyNpc extra = enemyNpcs[i];
            if (!extra.Exists()) continue;
            extra.Disarm();
            extra.skinModel?.PlayListen(i);
            extra.pawnRotator?.SetDirection(endPoint.Position);
        }
    }

    private IEnumerator<Wait> ExtrasLookAtPlayer()
    {
        foreach (EnemyNpc extra in enemyNpcs)
        {
            if (!IsAlive(extra)) continue;
            yield return Wait.Seconds(ExtraLookDelay);
            if (The.player.Exists()) extra.pawnRotator?.SetDirectionTarget(The.player.Transform.Position);
            AnimatorOf(extra)?.SetTrigger(LOOK_AT_TRIGGER);
        }
    }

    private IEnumerator<Wait> MoveEnemyNpcOut(int id)
    {
        EnemyNpc extra = enemyNpcs[id];
        yield return Wait.Seconds(WalkOffDelay + WalkOffStagger * id);
        AnimatorOf(extra)?.SetTrigger(LOOK_AT_TRIGGER);
        yield return Wait.Seconds(WalkOffLook);
        yield return Wait.For(extra.GoToPosition(GetExitPathPoints(), 1f, false));
        extra.Node.Active = false;
    }

    private IEnumerator<Wait> MoveEvilPlanSequence()
    {
        Node board = evilPlanBoard!.Node;
        Vector3 start = board.Position, end = start + new Vector3(0f, BoardRise, 0f);
        float t = 0f;
        while (t < 1f)
        {
            t += Time.Delta;
            board.Position = Vectors.Lerp(start, end, Curves.smooth.Evaluate(t));
            yield return Wait.Frame;
        }
    }

    private bool IntroCameraAllowed() =>
        stage.Exists() && stage.Waves.Count <= 1 && The.gameLogic.Exists()
        && !(The.gameLogic.currentWave?.pattern?.catwalk).Exists();

    /// <summary>The view sinks from high behind the player's cover down to the fight, over the briefing.</summary>
    private IEnumerator<Wait> IntroCameraSequence()
    {
        GameCamera? camera = The.camera;
        if (!camera.Exists() || The.gameLogic?.currentWave?.playerCover is not { } cover || !cover.Exists()) yield break;
        Vector3 goal = cover.GetCameraViewPoint(), start = goal + introCameraStart;
        camera.SetCameraViewPoint(start);
        yield return Wait.While(() => GadgetSelectScreen.IsOfferOpen);
        float t = 0f;
        while (t < 1f)
        {
            t += Time.Delta / IntroCameraDuration;
            camera.viewPoint.Position = Vectors.Lerp(start, goal, Curves.smooth.Evaluate(t));
            yield return Wait.Frame;
        }
    }

    private static bool IsAlive(Pawn? pawn) => pawn.Exists() && pawn.Alive;

    private static Animator? AnimatorOf(Pawn pawn) => pawn.skinModel?.rig?.animator;

    private void SetCutscene(bool on)
    {
        raisedCutscene = on;
        if (The.gameLogic.Exists()) The.gameLogic.cutscene = on;
    }

    private void SetBackgroundCutscene(bool on)
    {
        raisedBackgroundCutscene = on;
        if (The.gameLogic.Exists()) The.gameLogic.backgroundCutscene = on;
    }

    /// <summary>A cutscene cut off by its stage switching off must not leave the game waiting on its flags.</summary>
    protected override void OnDisabled()
    {
        if (raisedCutscene) SetCutscene(false);
        if (raisedBackgroundCutscene) SetBackgroundCutscene(false);
        bossEscapeCutscene = false;
    }
}
