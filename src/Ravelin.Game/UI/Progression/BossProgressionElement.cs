namespace Ravelin.UI;

/// <summary>The boss at the end of the progression strip, with the boss's portrait.</summary>
public sealed class BossProgressionElement : ProgressionElement
{
    public Image? bossImage;
}
