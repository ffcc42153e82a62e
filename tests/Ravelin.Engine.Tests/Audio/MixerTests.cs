/*
 * Checks that a mixer's named parameters and its groups' loudness agree. Expose ties a name to one
 * group, SetFloat and GetFloat then write and read that group's VolumeDecibels, and Gain
 * multiplies the linear factors from the group up to Master.
 */
namespace Ravelin.Engine.Tests.Audio;

public sealed class MixerTests
{
    [Theory]
    [InlineData(-80f)]
    [InlineData(-40.123456f)]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(35f)]
    [InlineData(-200f)]
    public void Exposed_parameters_read_back_exactly_what_was_set(float decibels)
    {
        var mixer = new Mixer("m");
        MixerGroup music = mixer.AddGroup("Music");
        mixer.Expose("MusicVolume", music);

        Assert.True(mixer.SetFloat("MusicVolume", decibels));
        Assert.True(mixer.GetFloat("MusicVolume", out float read));
        // Compared without a tolerance, so the decibels must be stored as given: a trip through
        // linear gain would lose digits, and clamping would change -200 or 35.
        Assert.Equal(decibels, read);
        Assert.Equal(decibels, music.VolumeDecibels);
    }

    [Fact]
    public void An_unknown_parameter_is_refused_and_reads_nothing()
    {
        var mixer = new Mixer("m");
        mixer.Expose("Volume", mixer.Master);

        // Names are case-sensitive: "volume" does not reach "Volume", and the master stays at 0.
        Assert.False(mixer.SetFloat("volume", -10f));
        Assert.False(mixer.GetFloat("Nope", out _));
        Assert.True(mixer.GetFloat("Volume", out float master));
        Assert.Equal(0f, master);
    }

    [Fact]
    public void A_group_is_as_loud_as_its_chain_up_to_the_master()
    {
        var mixer = new Mixer("m");
        MixerGroup gameplay = mixer.AddGroup("Gameplay");
        MixerGroup guns = mixer.AddGroup("Guns", gameplay);
        mixer.Master.VolumeDecibels = -6.0206f;
        gameplay.VolumeDecibels = -6.0206f;

        // -6.0206 dB is a factor of 10^(-6.0206/20) = 0.5, so Guns, itself at 0 dB, gets 1 × 0.5 ×
        // 0.5 = 0.25.
        Assert.Equal(0.25f, guns.Gain, 3);
        Assert.Equal(0.25f, gameplay.Gain, 3);
        Assert.Equal(0.5f, mixer.Master.Gain, 3);

        gameplay.VolumeDecibels = MixerGroup.SilentDecibels;
        Assert.Equal(0f, guns.Gain);
        Assert.Equal(0.5f, mixer.Master.Gain, 3);
    }
}
