/*
 * Plays clips through the static AudioMixer and reads the mixed samples back as numbers. Listen
 * pulls the sound for a stretch of time, and the tests look at its peak or its last sample. The
 * constructor switches the mixer on and waits for the clip, whose samples may not be ready at
 * once.
 */
namespace Velmora.Platform.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly AudioClip tone = new("tone", 0.1f, samples => Array.Fill(samples, 0.5f));

    public MixerTests()
    {
        AudioMixer.IsHeard = true;
        SpinWait.SpinUntil(() => tone.Samples.IsCompleted);
    }

    public void Dispose()
    {
        AudioMixer.IsHeard = false;
        game.Dispose();
    }

    /// <summary>
    /// The clip holds 0.5 throughout: volume 0.5 gives 0.25, volume 15 still gives 0.5, and eight
    /// voices, 4 in sum, are held to 0.95.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 0.25f)]
    [InlineData(1, 15, 0.5f)]
    [InlineData(8, 1, 0.95f)]
    public void LoudnessIsLimited(int voices, float volume, float peak)
    {
        for (var i = 0; i < voices; i++)
            AudioMixer.Play(tone, volume);
        Assert.Equal(peak, Listen(0.05f).Max(), tolerance: 0.01f);
        Assert.Equal(0, Listen(3)[^1]);
    }

    [Fact]
    public void ALoopPlaysUntilItIsMutedOrItsObjectGoes()
    {
        var source = new SceneObject("crowd").Add(
            new AudioSource
            {
                Clip = tone,
                Loop = true,
                PlaysOnStart = true,
            }
        );
        // Three seconds are thirty times the clip's length, so only a loop still sounds.
        Assert.Equal(0.5f, Listen(3)[^1], tolerance: 0.01f);
        source.Mute = true;
        // Only the last sample counts, which leaves the change 0.2 seconds to take effect.
        Assert.Equal(0, Listen(0.2f)[^1], tolerance: 0.001f);
        (source.Mute, AudioMixer.ListenerVolume) = (false, 0.5f);
        Assert.Equal(0.25f, Listen(0.2f)[^1], tolerance: 0.01f);
        source.Object.SetActive(false);
        Assert.Equal(0, Listen(0.2f)[^1], tolerance: 0.001f);
    }

    [Fact]
    public void ASoundThatCannotBeMadeIsReported()
    {
        var broken = new AudioClip("broken", 0.1f, _ => throw new InvalidOperationException("out of tune"));
        SpinWait.SpinUntil(() => broken.Samples.IsCompleted);
        game.ExpectError("out of tune");
    }

    private static float[] Listen(float seconds)
    {
        var heard = new float[(int)(seconds * AudioClip.SampleRate)];
        AudioMixer.Mix(heard);
        return heard;
    }
}
