/*
 * Returns null for a boss icon, whatever the skin type.
 */
namespace Ravelin.GameWorld;

public partial class Organization
{
    public Sprite? GetBossIcon(BossSkinTypes skinType) => null;
}
