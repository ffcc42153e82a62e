/*
 * Pins the arithmetic of the loading bar, with no scene or kit running, by comparing single steps
 * to three decimals.
 */
namespace Ravelin.Game.Tests.Startup;

public sealed class LoadingProgressTests
{
    /// <summary>
    /// Half of the 0.0167 step is 0.00835, so 0 moves to 0.00835, while 0.995 would pass 1 and
    /// stops there.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.0167f, 0f, 0.3f, 0.9f, 0.00835f)]
    [InlineData(0.2f, 0.0167f, 0.2f, 0f, 0.9f, 0.2f)]
    [InlineData(0.5f, 0.0167f, 0.2f, 0.15f, 0.9f, 0.5f)]
    [InlineData(0.999f, 0.0167f, 0f, 0.89f, 0.9f, 0.999f)]
    [InlineData(0.995f, 0.0167f, 0f, 0.9f, 0.9f, 1f)]
    [InlineData(0.3f, 0.0167f, 0.3f, 0.81f, 0f, 0.30835f)]
    [InlineData(0.2f, 0.0167f, 0.2f, 0.85f, -0.04f, 0.2f)]
    public void The_bar_follows_the_load_by_half_steps_never_back_and_never_past_full(
        float t, float step, float startT, float load, float scale, float expected) =>
        Assert.Equal(expected, LoadingProgress.ScenePhase(t, step, startT, load, scale), 3);

    /// <summary>
    /// The kit's share is 0.3, so a quarter of its progress caps the bar at 0.075, even from 0.07.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 0.25f, 0.0167f)]
    [InlineData(0.07f, 0.25f, 0.075f)]
    [InlineData(0.29f, 1f, 0.3f)]
    public void The_bar_follows_the_kit_up_to_its_share(float t, float kit, float expected) =>
        Assert.Equal(expected, LoadingProgress.KitPhase(t, 0.0167f, kit), 3);
}
