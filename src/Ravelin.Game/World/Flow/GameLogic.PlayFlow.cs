namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    /// <summary>Leaves the main menu, or the empty start of a first-time player, and starts play.</summary>
    public void StartGame(bool useTransition)
    {
    }

    /// <summary>The current part is done: counts it, saves, and moves to the next part or ends the mission.</summary>
    public void StageFinished()
    {
    }

    /// <summary>Makes the part at the saved counter current and walks out of the finished stage.</summary>
    public void NextStage()
    {
    }

    /// <summary>Opens the stage of the saved part, a fight or a gadget room.</summary>
    public IEnumerator<Wait> OpenNewStageSequence()
    {
        yield break;
    }

    /// <summary>Leaves the gadget room through its scripted exit and finishes the part.</summary>
    public IEnumerator<Wait> QuitGadgetRoomSequence()
    {
        yield break;
    }

    /// <summary>The run to the stage's exit; a double tap or the background's time limit ends the wait.</summary>
    public IEnumerator<Wait> PlayerGoToStageEndSequence()
    {
        yield break;
    }

    /// <summary>True on the second tap within <see cref="clickdelay"/> of the first.</summary>
    public bool DoubleClick() => false;
}
