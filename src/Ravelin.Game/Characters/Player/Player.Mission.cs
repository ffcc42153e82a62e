namespace Ravelin.Characters;

public sealed partial class Player
{
    /// <summary>
    /// Readies the character when play starts from the menu: the intro float or the shoot hint, and, past the first
    /// part of a mission, the health and gadgets carried over from the part before.
    /// </summary>
    public void SetupForMission()
    {
    }

    /// <summary>The umbrella float opens only the first part of a one-wave stage, and never the very first game.</summary>
    public bool CanShowIntro() => false;

    /// <summary>The character floats down under its umbrella into the first cover.</summary>
    public IEnumerator<Wait> IntroSequence()
    {
        yield break;
    }

    /// <summary>Puts back the head piece, the body piece and every broken body piece of the skin.</summary>
    public void ResetArmor()
    {
    }
}
