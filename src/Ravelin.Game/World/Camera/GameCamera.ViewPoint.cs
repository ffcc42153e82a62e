using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.GameWorld;

public sealed partial class GameCamera
{
    /// <summary>Puts the view point at the current wave's player cover, or without a wave at the background's camera end.</summary>
    public void SetGameplayViewPoint()
    {
        GameLogic? logic = The.gameLogic;
        if (!logic.Exists()) return;
        if (logic.currentWave?.playerCover is { } cover && cover.Exists()) SetCameraViewPoint(cover.GetCameraViewPoint());
        else if (logic.currentStage?.background is { } background && background.Exists())
            SetCameraViewPoint(background.GetCameraEndPoint().Position);
    }

    /// <summary>Stops a running move and puts the view point there at once.</summary>
    public void SetCameraViewPoint(Vector3 position)
    {
        StopViewPointChangeRoutine();
        viewPoint.Position = position;
    }

    /// <summary>Eases the view point to a position over a time.</summary>
    public Routine SetCameraViewPoint(Vector3 newPosition, float duration)
    {
        StopViewPointChangeRoutine();
        return viewPointChangeRoutine = Run(ViewPointChangeSequence(newPosition, duration));
    }

    /// <summary>
    /// Moves the view point to a new place in step with the player's run to its goal, so the view arrives with the
    /// player however long the run takes.
    /// </summary>
    public Routine SetCameraViewPointWithPlayer(Vector3 newTarget, Vector3 playerGoal)
    {
        StopViewPointChangeRoutine();
        return viewPointChangeRoutine = Run(ViewPointChangeWithPlayerSequence(newTarget, playerGoal));
    }

    public void StopViewPointChangeRoutine() => RoutineExt.Stop(ref viewPointChangeRoutine, this);

    private IEnumerator<Wait> ViewPointChangeSequence(Vector3 newPosition, float duration)
    {
        Vector3 start = viewPoint.Position;
        float t = 0f;
        yield return Wait.Frame;
        while (t < 1f)
        {
            t += Time.Delta / duration;
            viewPoint.Position = Vectors.Lerp(start, newPosition, Curves.smooth.Evaluate(t));
            if (t < 1f) yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ViewPointChangeWithPlayerSequence(Vector3 newTarget, Vector3 playerGoal)
    {
        Player? player = The.player;
        if (!player.Exists()) yield break;
        Vector3 start = viewPoint.Position;
        Vector3 playerStart = player.Transform.Position;
        float goalDistance = Vector3.Distance(playerStart, playerGoal);
        Curve follow = The.resources.Exists() ? The.resources.curves.cameraPlayerFollow : Curves.smooth;
        yield return Wait.Frame;
        float p = 0f;
        while (p < 1f && player.Exists())
        {
            // A player already at its goal never moves the view; the next view-point call ends this.
            p = goalDistance > 0f ? Num.InverseLerp(0f, goalDistance, Vector3.Distance(player.Transform.Position, playerStart)) : 0f;
            viewPoint.Position = Vectors.Lerp(start, newTarget, follow.Evaluate(p));
            if (p < 1f) yield return Wait.Frame;
        }
    }
}
