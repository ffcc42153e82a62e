namespace Ravelin.Content.Bosses;

/// <summary>
/// The walker's controller: it strides on "Move" and stands on "Stop"; on a layer of its own the canopy swings up on
/// "Open", whatever the legs are doing.
/// </summary>
internal static class WalkerClips
{
    private const string Open = "Open", Stop = "Stop", Move = "Move";

    public static AnimationController Controller(float speed, string canopy, float canopyOpen) => new AnimationController("Walker")
        .Trigger(Open).Trigger(Stop).Trigger(Move)
        .State("Standing", WalkerGait.Stand)
        .State("Striding", WalkerGait.Walk(speed))
        .FromAny("Striding", 0.3f, When.Trigger(Move))
        .FromAny("Standing", 0.5f, When.Trigger(Stop))
        .Layer("Canopy", 1f, canopy)
        .State("Shut", BossClips.Shut("Walker canopy shut", canopy))
        .State("Opened", BossClips.Swung("Walker canopy opens", canopy, canopyOpen))
        .FromAny("Opened", 0.05f, When.Trigger(Open));
}
