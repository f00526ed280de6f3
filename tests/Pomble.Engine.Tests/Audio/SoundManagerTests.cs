/*
 * Checks which volumes and sounds SoundManager passes on to its sink. The manager is static, so
 * the constructor gives it a new recording sink for each case, and a test sets the volume it
 * relies on before playing a sound.
 */
using Pomble.Engine.Audio;
using Pomble.Engine.Core;

namespace Pomble.Engine.Tests.Audio;

public sealed class SoundManagerTests
{
    private readonly GameHost _host = new();
    private readonly RecordingSoundSink _sink = new();

    public SoundManagerTests() => SoundManager.Sink = _sink;

    /// <summary>
    /// Values are held to the range 0 to 1, and NaN becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(1.7f, 1f)]
    [InlineData(-2f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Global_volumes_reach_the_sink_at_once_and_stay_in_range(float set, float applied)
    {
        SoundManager.PlayMusic("Music_Main_1");

        SoundManager.MusicVolume = set;
        SoundManager.SoundVolume = set;

        // The music already playing takes the new volume: no restart is needed.
        Assert.Equal(applied, _sink.MusicVolume);
        Assert.Equal(applied, _sink.SoundVolume);
        Assert.Equal(applied, SoundManager.MusicVolume);
        Assert.Equal(["Music_Main_1"], _sink.MusicStarted);
    }

    [Fact]
    public void Sounds_are_silent_while_the_sound_volume_is_off()
    {
        SoundManager.SoundVolume = 0f;
        SoundManager.PlaySound("Tap");
        SoundManager.SoundVolume = 0.5f;
        SoundManager.PlaySound("Btn_Close");
        // A sound's own volume of zero drops it too. Tap was dropped and not queued, so raising
        // the volume did not bring it back.
        SoundManager.PlaySound("Btn_Lock", volume: 0f);

        Assert.Equal(["Btn_Close"], _sink.Sounds);
    }
}
