/*
 * Describes a background's ground for combat: solid, at height 0, not scrolling and without a
 * splash effect unless set.
 */
namespace Ravelin.GameWorld;

public partial class Background
{
    public GroundType groundType = GroundType.Solid;
    public float groundHeight;
    public float scrollingSpeed;
    public BackgroundAnimationType animationType = BackgroundAnimationType.None;
    public GameEffect? liquidSplashEffect;

}
