using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.UI;

public sealed partial class BaseController
{
    /// <summary>Game seconds the hero takes to step between the main and the skin-select place.</summary>
    public const float SkinSelectMoveSeconds = 0.4f;

    public void PlayPlayerToSkinSelectTransition()
    {
        RoutineExt.Stop(ref skinTransitionRoutine, this);
        skinTransitionRoutine = Run(PlayerToSkinSelectTransition(true));
    }

    public void PlayPlayerSkinToMainMenuTransition()
    {
        RoutineExt.Stop(ref skinTransitionRoutine, this);
        skinTransitionRoutine = Run(PlayerToSkinSelectTransition(false));
    }

    /// <summary>
    /// Walks the hero to the skin-select place or back, easing in and out from wherever it stands, so a move begun
    /// half-way through another starts where the hero is.
    /// </summary>
    public IEnumerator<Wait> PlayerToSkinSelectTransition(bool toSkinSelect)
    {
        if (toSkinSelect) mainMenuQuorin.PlayStandAnimation();
        else mainMenuQuorin.PlayIdleAnimation();
        Node hero = mainMenuQuorin.Node;
        Node goal = toSkinSelect ? quorinSkinSelectPoint : quorinIdlePoint;
        (Vector3 fromAt, Quaternion fromTurn) = (hero.Position, hero.Rotation);
        (Vector3 toAt, Quaternion toTurn) = (goal.Position, goal.Rotation);
        for (float t = 0f; ;)
        {
            t += Time.Delta / SkinSelectMoveSeconds;
            float s = Curves.smooth.Evaluate(t);
            hero.Position = Vectors.Lerp(fromAt, toAt, s);
            hero.Rotation = Rotations.Slerp(fromTurn, toTurn, s);
            yield return Wait.Frame;
            if (t >= 1f) break;
        }
        skinTransitionRoutine = null;
    }
}
