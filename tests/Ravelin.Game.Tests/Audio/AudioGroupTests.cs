/*
 * Checks which clip an AudioGroup hands out under each of its types and how it fills in unset
 * distance settings. Tests build groups from three short clips named a, b and c, call GetClip
 * repeatedly and judge the sequence of names or clips.
 */
namespace Ravelin.Game.Tests.Sounds;

public sealed class AudioGroupTests
{
    private static readonly SoundClip[] clips = [Clip("a"), Clip("b"), Clip("c")];

    [Theory]
    [InlineData(AudioGroup.Type.One, 3, "aaaaaa")]
    [InlineData(AudioGroup.Type.Sequence, 3, "aaaaaa")]
    [InlineData(AudioGroup.Type.Velocity, 3, "aaaaaa")]
    [InlineData(AudioGroup.Type.RandomNotLast, 1, "aaaaaa")]
    [InlineData(AudioGroup.Type.RandomNotLast, 2, "alternates")]
    [InlineData(AudioGroup.Type.RandomNotLast, 3, "never repeats")]
    [InlineData(AudioGroup.Type.Random, 3, "uses all")]
    public void A_group_picks_its_clips_by_its_rule(AudioGroup.Type type, int count, string rule)
    {
        // A fixed seed makes the random picks the same on each run.
        Rng.InitState(7);
        var group = new AudioGroup { type = type, clipList = [.. clips.Take(count)] };
        string picks = string.Concat(Enumerable.Range(0, 60).Select(_ => group.GetClip()!.Name));
        switch (rule)
        {
            case "alternates":
                // The first pick is random, so both orders are right as long as the two clips take
                // turns.
                Assert.True(picks == string.Concat(Enumerable.Repeat("ab", 30)) || picks == string.Concat(Enumerable.Repeat("ba", 30)), picks);
                break;
            case "never repeats":
                Assert.DoesNotContain(picks.Zip(picks.Skip(1)), p => p.First == p.Second);
                // Guards against a group that merely swaps between two of its three clips.
                Assert.Equal(3, picks.Distinct().Count());
                break;
            case "uses all":
                Assert.Equal(3, picks.Distinct().Count());
                break;
            // The rows marked aaaaaa end here. All 60 picks must be the first clip, which holds
            // for Sequence and Velocity too.
            default:
                Assert.Equal(new string('a', 60), picks);
                break;
        }
    }

    [Fact]
    public void A_new_group_has_one_empty_entry_and_plays_nothing()
    {
        var group = new AudioGroup();
        Assert.Single(group.clipList);
        Assert.Null(group.GetClip());
        group.type = AudioGroup.Type.RandomNotLast;
        group.clipList = [null, clips[0]];
        // The empty entry is passed over instead of being picked as silence.
        Assert.Same(clips[0], group.GetClip());
    }

    [Fact]
    public void A_group_that_holds_only_its_last_pick_rests_one_turn_and_plays_again()
    {
        var group = new AudioGroup { type = AudioGroup.Type.RandomNotLast, clipList = [clips[0], clips[0]] };
        // Both entries are the clip just played, so nothing is left to choose and the turn yields
        // null. That empty turn frees the clip for the next one.
        Assert.Equal([clips[0], null, clips[0], null], Enumerable.Range(0, 4).Select(_ => group.GetClip()));
    }

    [Fact]
    public void Unset_distance_settings_become_the_defaults_and_are_written_back()
    {
        var group = new AudioGroup
        {
            audioGroup3DSoundSettings = new AudioGroup3DSoundSettings { dopplerLevel = 0f, minDistance = 0f, maxDistance = 0f },
        };
        AudioGroup3DSoundSettings settings = group.AudioGroup3DSoundSettings;
        // The defaults are written into the group's existing settings object, not into a copy.
        Assert.Same(settings, group.audioGroup3DSoundSettings);
        Assert.Equal((1f, 0f, SoundRolloff.Logarithmic, 1f, 500f),
            (settings.dopplerLevel, settings.spread, settings.volumeRolloff, settings.minDistance, settings.maxDistance));
    }

    private static SoundClip Clip(string name) => new(name, new float[10]);
}
