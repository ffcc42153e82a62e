/*
 * Checks the game's sound table and the clips behind it. One test holds the table to a fixed list
 * of names, one plays each sound of it in the running game scene with sound switched off, and the
 * rest measure raw samples. Those take a name, find its group through Group and pass the first
 * clip, or each clip, to the measuring helpers at the bottom. The street ambience stands outside
 * the table, so it is added by hand wherever it is wanted.
 */
using Ravelin.Content;
using Ravelin.Content.Sounds;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Sounds;

public sealed class SoundContentTests
{
    /// <summary>
    /// Counted in samples of one channel, so it fits the left channel picked out below, not the
    /// interleaved samples.
    /// </summary>
    private const int QuarterSecond = SoundFormat.SampleRate / 4;

    /// <summary>
    /// The order counts: it is compared element by element with the table, so a new sound must be
    /// entered here at the same position.
    /// </summary>
    private static readonly string[] tableNames =
    [
        "maleFootsteps", "femaleFootsteps", "armoredBossFootsteps", "havanaFootsteps", "pawnLanding", "pawnVault",
        "maleTakeDamage", "femaleTakeDamage", "bodyHit", "maleDie", "femaleDie", "breakArmor", "playerArmorBroken",
        "playerHelmetBroken", "mainMenu", "gameplay", "gadgetGirl", "bossMusic", "gameOver", "levelComplete",
        "stageComplete", "gadgetCard", "click", "fadeShutter", "popUp", "receiveMoney", "heal", "armorEquip", "purchase",
        "gadgetAssign", "bossReward", "gadgetUnlocked", "currencyExplosionEffect", "currencyStartFlying", "currencyCount",
        "cooldownReset", "weaponEmpty", "fireBulletsExplosionSound",
    ];

    public static TheoryData<string> Names => [.. tableNames, "streetAmbience"];

    /// <summary>
    /// Single throws on a missing name and on a doubled one, so a test never measures the wrong
    /// group.
    /// </summary>
    private static AudioGroup Group(string name) =>
        name == "streetAmbience" ? SoundGroups.streetAmbience : SoundGroups.All.Single(g => g.Name == name);

    [Fact]
    public void The_table_holds_every_named_sound_once_in_its_order() =>
        Assert.Equal(tableNames, SoundGroups.All.Select(g => g.Name));

    [Fact]
    public void The_game_scene_plays_every_named_sound_and_starts_silent_when_the_switch_is_off()
    {
        using var app = new KitApp();
        Audio.Enabled = false;
        // The game logic applies the saved switch at its first frame.
        Var.settingsSaveData = new Var.SettingsSaveData { audioEnabled = false };
        Var.settingsSaveData.Save();
        try
        {
            Scenes.RegisterAll();
            SceneManager.Load(Scenes.Game);
            app.Frame();
            Assert.True(GameMixer.Mixer.GetFloat(GameMixer.VolumeParameter, out float decibels));
            Assert.Equal(AudioManager.MIN_VOLUME_BOUND, decibels);
            // Silence comes from the mixer's volume alone: with sound off, each group must still
            // hand back something that plays.
            Assert.All(SoundGroups.All, group => Assert.NotNull(Audio.PlayClip(group)));
            Assert.Empty(app.Errors);
        }
        finally
        {
            // The flag is static and outlives the app, so it is put back even when an assertion
            // fails.
            Audio.Enabled = true;
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_clip_of_a_group_sounds_and_stays_below_full_scale(string name)
    {
        AudioGroup group = Group(name);
        Assert.NotEmpty(group.clipList);
        foreach (SoundClip? clip in group.clipList)
        {
            Assert.NotNull(clip);
            float peak = clip.Samples.Max(MathF.Abs);
            Assert.True(peak is > 0.05f and < 1f, $"{clip} peaks at {peak}");
            // Max passes over NaN when other samples are numbers, so the peak check alone would
            // miss one.
            Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s)));
            Assert.InRange(clip.Length, 0.05f, 120f);
        }
    }

    [Theory]
    [InlineData("mainMenu")]
    [InlineData("gameplay")]
    [InlineData("gadgetGirl")]
    [InlineData("bossMusic")]
    [InlineData("streetAmbience")]
    public void A_loop_lasts_sixteen_bars_or_more_plays_round_without_a_seam_and_sits_under_the_shots(string name)
    {
        AudioGroup group = Group(name);
        SoundClip loop = group.clipList[0]!;
        // Sixteen bars of four beats at 144 beats a minute last 16 * 4 * 60 / 144 = 26.67 s; the
        // 0.01 allows for rounding.
        Assert.True(loop.Length >= 16 * 4 * 60f / 144f - 0.01f, $"{loop} lasts {loop.Length} s");

        float[] left = [.. loop.Samples.Where((_, i) => i % 2 == 0)];
        float opening = Rms(left, 0, QuarterSecond);
        float ending = Rms(left, left.Length - QuarterSecond, QuarterSecond);
        // The end may be five times quieter or louder than the opening. A silent opening fails
        // too, as dividing by zero gives infinity or NaN.
        Assert.InRange(ending / opening, 0.2f, 5f);
        // The jump from the last sample back to the first is judged by the loop's own steepest
        // step, so a sharp loop is allowed a sharper seam.
        float largestStep = Enumerable.Range(1, left.Length - 1).Max(i => MathF.Abs(left[i] - left[i - 1]));
        Assert.True(MathF.Abs(left[0] - left[^1]) <= largestStep, $"{loop} jumps at the seam");

        float shot = Loudest(WeaponSounds.PistolShot.Clip.Samples);
        Assert.True(Rms(left, 0, left.Length) * group.volume < 0.5f * shot, $"{loop} is as loud as a shot");
    }

    [Theory]
    [InlineData("click", "maleFootsteps")]
    [InlineData("currencyCount", "bodyHit")]
    [InlineData("playerHelmetBroken", "armoredBossFootsteps")]
    [InlineData("femaleTakeDamage", "maleTakeDamage")]
    public void Bright_sounds_are_brighter_than_dull_ones(string bright, string dull) =>
        Assert.True(Brightness(Group(bright)) > Brightness(Group(dull)), $"{bright} is not brighter than {dull}");

    /// <summary>
    /// Divides the summed steps between neighbouring samples by the summed level, so loudness
    /// cancels out. Samples 1, -1, 1 give 4 / 2 = 2, while 1, 1, 1 give 0.
    /// </summary>
    private static float Brightness(AudioGroup group)
    {
        float[] s = group.clipList[0]!.Samples;
        double change = 0, level = 0;
        for (int i = 1; i < s.Length; i++)
        {
            change += Math.Abs(s[i] - s[i - 1]);
            level += Math.Abs(s[i]);
        }
        return (float)(change / level);
    }

    private static float Rms(float[] s, int from, int count)
    {
        double sum = 0;
        for (int i = from; i < from + count; i++) sum += s[i] * s[i];
        return (float)Math.Sqrt(sum / count);
    }

    private static float Loudest(float[] s)
    {
        float best = 0f;
        // Windows overlap by two thirds, so a short peak is not split between two. A tail that
        // fills no window is left out: 2000 samples give windows at 0 and 441 only, and fewer than
        // 1323 give 0.
        for (int from = 0; from + 1323 <= s.Length; from += 441) best = MathF.Max(best, Rms(s, from, 1323));
        return best;
    }
}
