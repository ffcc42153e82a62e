/*
 * Checks camera shake by reading the amplitude and frequency of the live camera's noise over time.
 * InFight sets up the state in which a shake is allowed, and the tests then call Shake and step
 * frames, or spoil one condition and expect a refusal. The resting values to which the noise
 * returns come from the camera record's initialValues.
 */
namespace Ravelin.Game.Tests.Lenses;

public sealed class ShakeTests
{
    /// <summary>
    /// Sets gameplay, three enemies left and a live on-foot camera; no player is set, and a shake
    /// still starts. The caller owns the returned fixture and must dispose it.
    /// </summary>
    private static (CameraFixture Fixture, CameraNoise Noise, VirtualCamera Record) InFight()
    {
        var fixture = new CameraFixture();
        fixture.logic.currentGameState = GameLogic.GameState.Gameplay;
        fixture.stage.EnemiesLeft = 3;
        fixture.camera.SetCurrentVirtualCamera(GameCamera.VirtualCameraType.OnFoot);
        VirtualCamera record = fixture.camera.currentVirtualCamera!;
        return (fixture, record.noiseComponent!, record);
    }

    [Fact]
    public void A_heavy_shake_rises_at_once_holds_and_settles_back_to_the_resting_sway()
    {
        var (fixture, noise, record) = InFight();
        using var _ = fixture;
        Assert.NotNull(fixture.camera.Shake(GameCamera.ShakeType.Heavy));
        fixture.Run(0.1f);
        Assert.Equal((2f, 12f), (noise.amplitudeGain, noise.frequencyGain));
        // At 0.35 s the peak still holds; at 0.9 s the amplitude is between peak and rest, and by
        // 1.5 s it is back at rest exactly.
        fixture.Run(0.25f);
        Assert.Equal(2f, noise.amplitudeGain);
        fixture.Run(0.55f);
        Assert.InRange(noise.amplitudeGain, record.initialValues.noiseAmplitude + 0.1f, 1.9f);
        fixture.Run(0.6f);
        Assert.Equal(record.initialValues.noiseAmplitude, noise.amplitudeGain);
        Assert.Equal(record.initialValues.noiseFrequency, noise.frequencyGain);
    }

    [Fact]
    public void A_light_shake_takes_over_a_heavy_one_from_where_it_stood()
    {
        var (fixture, noise, _) = InFight();
        using var __ = fixture;
        Routine heavy = fixture.camera.Shake(GameCamera.ShakeType.Heavy)!;
        fixture.Run(0.5f);
        fixture.camera.Shake(GameCamera.ShakeType.Light);
        Assert.False(heavy.IsRunning);
        // After two frames the amplitude is still on its way down from the heavy shake; two more
        // bring it to the light shake's 0.5 and 7. A restart from the resting sway would not show
        // that descent.
        fixture.app.Frame();
        fixture.app.Frame();
        Assert.InRange(noise.amplitudeGain, 0.5f, 1.99f);
        fixture.app.Frames(2);
        Assert.Equal((0.5f, 7f), (noise.amplitudeGain, noise.frequencyGain));
    }

    /// <summary>
    /// Every row differs from the state of InFight in one condition only, so a refusal can be put
    /// down to that condition.
    /// </summary>
    public static TheoryData<string, GameLogic.GameState, int, bool> Refusals => new()
    {
        { "in the menu", GameLogic.GameState.MainMenu, 3, false },
        { "after the last enemy", GameLogic.GameState.Gameplay, 0, false },
        { "while the player runs", GameLogic.GameState.Gameplay, 3, true },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void No_shake_outside_a_fight(string when, GameLogic.GameState state, int enemiesLeft, bool running)
    {
        var (fixture, noise, record) = InFight();
        using var _ = fixture;
        fixture.logic.currentGameState = state;
        fixture.stage.EnemiesLeft = enemiesLeft;
        Player player = Pawns.PawnApp.Add<Player>("Player");
        player.GoingToPoint = running;
        The.player = player;
        Assert.True(fixture.camera.Shake(GameCamera.ShakeType.Heavy) is null, when);
        // An accepted heavy shake stands at 2 after 0.1 s, so an amplitude still at rest after 0.2
        // s proves that nothing began.
        fixture.Run(0.2f);
        Assert.Equal(record.initialValues.noiseAmplitude, noise.amplitudeGain);
        The.player = null;
    }
}
